using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 11's stake by the bank: a tap pulls out the dart stuck in it, the next takes the stake.</summary>
public partial class MuZhuang
{
    public const string Dart = "Biao";

    public void ActionS11()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        // What does not fit into a full bar stays where it is.
        if (GetObj(Dart) is { ActiveSelf: true } dart)
        {
            if (dart.GetBehaviour<Prop>() is { } prop && ItemPack.Instance?.PutIn(prop, null) == true)
            {
                dart.SetActive(false);
            }

            return;
        }

        if (GetBehaviour<Prop>() is { } stake && ItemPack.Instance?.PutIn(stake, null) == true)
        {
            SceneObject.SetActive(false);
        }
    }
}
