using Engine.Timing;
using Quendral.Level;

namespace Quendral.Scripts.Characters;

// Level 6: an apple thrown into the river calls the god up with a silver apple, a gold apple
// and a basket of plain ones. Greed floods the bank; the plain basket is the friends' to keep.
public sealed partial class HeBo
{
    public const string SilverApple = "YinApple";
    public const string GoldApple = "JinApple";
    public const string Flood = "水漫金山";

    private void TakeApple()
    {
        SceneObject.SetActive(false);
        OpenObj("HeBo");
        ShowHeBo();
    }

    /// <summary>Not guarded: the god answers a choice even while the friends are on the stakes.</summary>
    public void ClickApple()
    {
        if (Name is not (SilverApple or GoldApple))
        {
            ShowOwnImage(false);
            HideHeBo();
            if (GetBehaviour<Prop>() is { } prop)
            {
                ItemPack.Instance?.PutIn(prop, null);
            }

            return;
        }

        ShowOwnImage(false);
        BurstIntoFlames();
        StartRoutine(FloodBank());
    }

    private IEnumerator<Wait> FloodBank()
    {
        yield return Wait.ForSeconds(1f);
        OpenObj("Water");
        StartDelety(0.5f, () =>
        {
            CloseObj("XiaoFen");
            CloseObj("XiaoZong");
            CloseObj("XiaoZi");
            OpenObj("XiaoZiJiing");
            OpenObj("XiaoFenJing");
            OpenObj("XiaoZongJing");
        });
        yield return Wait.ForSeconds(2f);
        CloseObj("Water");
        CloseObj("XiaoZiJiing");
        CloseObj("XiaoFenJing");
        CloseObj("XiaoZongJing");
        CloseObj("HeBoFire");
        GameOver(Flood);
    }
}
