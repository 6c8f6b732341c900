/*
 * Turns the text of a command's target into a test on scene objects and finds the object it means.
 * Parse picks the form from the leading characters, fills only the fields that form uses and
 * throws PlayScriptException when the text is malformed; the constructor is private, so callers
 * have to go through it. Find hands slot targets to PlayGame and runs the others through
 * TreeSearch with Matches as the test, which FindIn applies under one given object. A target
 * doesn't change once parsed, and each call searches again.
 */
using Engine.Scenes;
using Engine.UI;

namespace Quendral.App;

/// <summary>
/// What a command points at: <c>NAME</c>, <c>@Class</c>, <c>@Class:NAME</c>, <c>#Class.Method</c>
/// or <c>slot:ITEM</c> (the bar slot holding that item id).
/// It matches the first active object in tree order, the active scene before the kept objects;
/// a plain name looks in the current level panel's named objects before that.
/// </summary>
public sealed class PlayTarget
{
    private readonly string? _name;
    private readonly string? _className;
    private readonly string? _binding;
    private readonly int? _slotItem;

    private PlayTarget(string text, string? name, string? className, string? binding, int? slotItem = null)
    {
        _slotItem = slotItem;
        Text = text;
        _name = name;
        _className = className;
        _binding = binding;
    }

    private const string SlotPrefix = "slot:";

    public string Text { get; }

    public static PlayTarget Parse(string text)
    {
        if (text.StartsWith('@'))
        {
            var colon = text.IndexOf(':');
            var className = colon < 0 ? text[1..] : text[1..colon];
            var name = colon < 0 ? null : text[(colon + 1)..];
            if (className.Length == 0 || name is { Length: 0 })
            {
                throw new PlayScriptException($"target '{text}' must read @Class or @Class:NAME");
            }

            return new PlayTarget(text, name, className, null);
        }

        if (text.StartsWith(SlotPrefix, StringComparison.Ordinal))
        {
            // NumberStyles.None admits digits alone, so "slot:", "slot:-1", "slot: 5" and a number
            // too big for an int all throw.
            return int.TryParse(text.AsSpan(SlotPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var item)
                ? new PlayTarget(text, null, null, null, item)
                : throw new PlayScriptException($"target '{text}' must read slot:ITEM with an item id");
        }

        if (text.StartsWith('#'))
        {
            var binding = text[1..];
            // The last dot must have text on both sides: "#Shop.Buy" passes, while "#Buy", "#.Buy"
            // and "#Shop." throw. The binding is stored whole, dot included.
            var dot = binding.LastIndexOf('.');
            if (dot <= 0 || dot == binding.Length - 1)
            {
                throw new PlayScriptException($"target '{text}' must read #Class.Method");
            }

            return new PlayTarget(text, null, null, binding);
        }

        return new PlayTarget(text, text, null, null);
    }

    public SceneObject? Find(World world)
    {
        if (_slotItem is { } item)
        {
            return PlayGame.SlotHolding(item)?.SceneObject;
        }

        // With slots handled above and no class or binding, only the plain form is left, so _name
        // can't be null here.
        var inPanel = _className is null && _binding is null ? PlayGame.PanelObject(_name!) : null;
        return inPanel ?? TreeSearch.First(world.Scenes.Active, this, Matches, activeOnly: true) ?? TreeSearch.First(world.Scenes.Persistent, this, Matches, activeOnly: true);
    }

    /// <summary>The first active match in tree order under (and including) <paramref name="root"/>.</summary>
    public SceneObject? FindIn(SceneObject root) => TreeSearch.First(root, this, Matches, activeOnly: true);

    private static bool Matches(SceneObject obj, PlayTarget target) => target.Matches(obj);

    private bool Matches(SceneObject obj)
    {
        if (_name is not null && obj.Name != _name)
        {
            return false;
        }

        if (_className is not null)
        {
            // Compares the runtime type's own name without its namespace, so naming a base class
            // does not find its subclasses.
            return obj.Behaviours.Any(b => b.GetType().Name == _className);
        }

        if (_binding is not null)
        {
            return obj.Behaviours.Any(b => b switch
            {
                Button button => button.Bindings.Contains(_binding),
                PointerTrigger trigger => trigger.BindingsOf(PointerEventKind.Click).Contains(_binding),
                _ => false,
            });
        }

        return true;
    }
}
