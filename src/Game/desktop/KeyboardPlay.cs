using Engine.Input;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Desktop;

/// <summary>Play without a mouse: keys 1 to 9 choose the bar's slots.</summary>
public sealed class KeyboardPlay : Singleton1<KeyboardPlay>
{
    protected override void Update()
    {
        var pressed = World.Events.KeysPressed;
        if (pressed == Keys.None)
        {
            return;
        }

        for (var digit = 1; digit <= 9; digit++)
        {
            if ((pressed & KeyNames.Digit(digit)) != 0)
            {
                ChooseSlot(digit - 1);
            }
        }
    }

    private void ChooseSlot(int index)
    {
        if (ItemPack.Instance is { } pack && pack.SceneObject.ActiveInHierarchy && index < pack.itemGrids.Length)
        {
            ChosenItem.Toggle(World, pack.itemGrids[index]);
        }
    }
}
