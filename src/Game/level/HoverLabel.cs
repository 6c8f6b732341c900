using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Data;
using Quendral.Menus;

namespace Quendral.Level;

/// <summary>
/// While the mouse rests over something that reacts (a prop, a scripted object, a filled bar
/// slot), a small label beside the pointer names it: items by the item collection's names,
/// other objects by the name table, in the current language. The keyboard's focus is named the same way.
/// </summary>
public sealed class HoverLabel : Singleton1<HoverLabel>
{
    public const float RestTime = 0.35f;
    private const float Rise = 110f;
    private const float Margin = 16f;

    public ObjectNames? names;
    public SceneObject? plate;
    public Label? label;

    private Vector2 _lastPointer;
    private double _restingSince;

    /// <summary>The name shown now, or null.</summary>
    public string? Shown { get; private set; }

    protected override void Start() => Show(null, default);

    protected override void Update()
    {
        var pointer = World.Events.Pointer;
        if (pointer.Position != _lastPointer || pointer.Down)
        {
            _lastPointer = pointer.Position;
            _restingSince = World.Clock.Time;
        }

        var focused = KeyboardFocus;
        if (focused is not null)
        {
            Show(NameOf(focused), focused.Position - new Vector2(0, ReactingObjects.ScreenSize(focused).Y / 2));
            return;
        }

        var rested = !pointer.Down && World.Clock.Time - _restingSince >= RestTime && World.Events.Carried is null;
        Show(rested && World.Events.HitTest(pointer.Position) is { } hit ? NameUnder(hit) : null, pointer.Position);
    }

    /// <summary>The object the keyboard's focus ring stands on, set by the keyboard play.</summary>
    public SceneObject? KeyboardFocus { get; set; }

    /// <summary>The name of the first reacting object at or above <paramref name="hit"/>.</summary>
    public string? NameUnder(SceneObject hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o.GetBehaviour<ItemGrid>() is { } slot)
            {
                return slot.GetItem() is { } item ? ItemName(item.id) : null;
            }

            if (ReactingObjects.Reacts(o))
            {
                return NameOf(o);
            }
        }

        return null;
    }

    /// <summary>A reacting object's name: its item's when it is a prop with an item, else its row in the name table.</summary>
    public string? NameOf(SceneObject obj)
    {
        if (obj.GetBehaviour<ItemGrid>() is { } slot)
        {
            return slot.GetItem() is { } held ? ItemName(held.id) : null;
        }

        if (obj.GetBehaviour<Prop>() is { id: > 0 } prop)
        {
            return ItemName(prop.id);
        }

        return UIGameManager.Instance is { } controller && controller.scene is { } panel
            ? names?.Get(Array.IndexOf(controller.gamePanelArray, panel.SceneObject) + 1, obj.Name, Language)
            : null;
    }

    private static int Language => LocalizationManager.Instance?.LanguageIndex ?? LanguageRule.English;

    private static string? ItemName(int id) => ItemManager.Instance?.GetRecord(id - 100)?.names.Get(Language);

    private void Show(string? text, Vector2 at)
    {
        Shown = string.IsNullOrEmpty(text) ? null : text;
        if (plate is null || label is null)
        {
            return;
        }

        plate.SetActive(Shown is not null);
        if (Shown is null)
        {
            return;
        }

        if (!ReferenceEquals(label.Text, Shown))
        {
            label.Text = Shown;
            plate.Size = new Vector2(EstimatedWidth(Shown, label.FontSize) + 2 * Margin + 24, plate.Size.Y);
            label.SceneObject.Size = new Vector2(plate.Size.X - 2 * Margin, label.SceneObject.Size.Y);
        }

        var half = plate.Size.X / 2;
        var x = Math.Clamp(at.X, half + Margin, 1080 - half - Margin);
        var y = Math.Max(at.Y - Rise, plate.Size.Y / 2 + Margin);
        plate.Position = new Vector2(x, y);
    }

    // Wide (CJK) letters take a full em, the others a little over half of one.
    private static float EstimatedWidth(string text, float size)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += c >= 0x2E80 ? size : size * 0.56f;
        }

        return width;
    }
}
