using Engine.Input;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>A prop that, tapped while the bar holds every item it needs, uses them up and gives another item.</summary>
public sealed class MergeProp : Prop
{
    public List<int> idGrounp = new();
    public Prop? mergeProp;

    public override void OnPointerClick(PointerEvent e)
    {
        if (propType != PropType.PICK || UIGameManager.Instance is not { isGameStart: true } || ItemPack.Instance is not { } pack)
        {
            return;
        }

        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        foreach (var needed in idGrounp)
        {
            if (pack.HaveItemNum(needed) == 0)
            {
                if (pack.PutIn(this, null))
                {
                    (obj ?? SceneObject).Destroy();
                }

                return;
            }
        }

        foreach (var needed in idGrounp)
        {
            pack.RemveItem(needed);
        }

        // As with a pick, a full bar refuses: with nothing used up, the prop stays and nothing is recorded.
        if (mergeProp is not null && !pack.PutIn(mergeProp, null))
        {
            return;
        }

        ItemRecords.Collect(World, id);
        (obj ?? SceneObject).Destroy();
    }
}
