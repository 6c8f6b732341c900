/*
 * Turns a text such as Class.Method(2) into a call that pointer events can make later. Parse
 * splits the text, finds the class and a public method whose parameters fit, converts the argument
 * once and fixes the target when it can; a text that does not fit throws ContentError. Invoke then
 * asks Resolve for the target and calls the method by reflection, logging when nothing carries the
 * class or the method itself fails. Only a manager class may lack a target at load, and only a
 * manager is looked up again after its object is destroyed.
 */
using System.Reflection;
using Engine.Input;
using Engine.Scenes;

namespace Engine.Content;

/// <summary>
/// A content binding such as <c>LiuMang.ActionS7</c> or <c>UIGameManager.ChangeBgPosition(2)</c>,
/// checked when the content loads. Its target is the behaviour of that class on the bound object
/// or, failing that, on its nearest ancestor (a button inside its panel), found once at load; a
/// manager (<see cref="ISingleton"/>) may be bound from anywhere and is found on first use, then
/// kept while it lives. Anything else is a load error.
/// </summary>
public sealed class Binding
{
    private readonly SceneObject _owner;
    private readonly Type _class;
    private readonly MethodInfo _method;
    private readonly object? _argument;
    private readonly bool _takesEvent;
    private Behaviour? _target;

    private Binding(SceneObject owner, Type type, MethodInfo method, object? argument, bool takesEvent, string text)
    {
        _owner = owner;
        _class = type;
        _method = method;
        _argument = argument;
        _takesEvent = takesEvent;
        Text = text;
    }

    /// <summary>Whether a binding of <paramref name="type"/> may reach beyond its object and ancestors.</summary>
    public static bool ReachesManagers(Type type) => typeof(ISingleton).IsAssignableFrom(type);

    /// <summary>"Class.Method", without the argument: what play scripts match on.</summary>
    public string Text { get; }

    public static Binding Parse(string text, SceneObject owner, BehaviourTypes types, ValueConverter converter, string where)
    {
        var open = text.IndexOf('(');
        var call = open < 0 ? text.Trim() : text[..open].Trim();
        // UIGameManager.ChangeBgPosition(2) gives the call UIGameManager.ChangeBgPosition and the
        // argument text 2. Empty brackets give an empty text rather than null, which below asks
        // for one parameter, not none.
        var argumentText = open < 0 ? null : text[(open + 1)..].TrimEnd().TrimEnd(')');
        var dot = call.LastIndexOf('.');
        // Catches both no dot (-1) and a leading one (0), which would leave the class name empty.
        if (dot <= 0)
        {
            throw new ContentError($"{where}: binding '{text}' must read Class.Method");
        }

        var className = call[..dot];
        var methodName = call[(dot + 1)..];
        var type = types.Find(className) ?? throw new ContentError($"{where}: binding '{text}' names no behaviour class '{className}'");
        var target = Enclosing(owner, type);
        if (target is null && !ReachesManagers(type))
        {
            throw new ContentError($"{where}: binding '{text}' needs a {className} on this object or one of its parents");
        }

        var candidates = type.GetMethods(BindingFlags.Instance | BindingFlags.Public).Where(m => m.Name == methodName).ToList();
        // The first overload that fits is taken, in the order reflection gives them; the
        // argument's type is not weighed between overloads.
        foreach (var method in candidates)
        {
            var parameters = method.GetParameters();
            if (argumentText is null && parameters.Length == 0)
            {
                return new Binding(owner, type, method, null, false, call) { _target = target };
            }

            if (argumentText is null && parameters.Length == 1 && parameters[0].ParameterType == typeof(PointerEvent))
            {
                return new Binding(owner, type, method, null, true, call) { _target = target };
            }

            if (argumentText is not null && parameters.Length == 1)
            {
                var argument = converter.Convert(new YamlDotNet.RepresentationModel.YamlScalarNode(argumentText), parameters[0].ParameterType, where);
                return new Binding(owner, type, method, argument, false, call) { _target = target };
            }
        }

        throw new ContentError(candidates.Count == 0
            ? $"{where}: {className} has no public method '{methodName}'"
            : $"{where}: {className}.{methodName} cannot be called as '{text}'");
    }

    public void Invoke(PointerEvent? e)
    {
        var target = Resolve();
        if (target is null)
        {
            _owner.World.Log.Warning($"'{_owner.Name}': nothing carries {_class.Name} for '{Text}'");
            return;
        }

        try
        {
            // The event is passed even when null, as when a Button makes the call; a method
            // without parameters gets a null argument list.
            _method.Invoke(target, _takesEvent ? [e] : _argument is null ? null : [_argument]);
        }
        catch (TargetInvocationException ex)
        {
            // Reflection wraps what the method throws; logging the inner exception keeps a failing
            // handler from stopping the caller.
            _owner.World.Log.Error($"'{_owner.Name}' {Text}: {ex.InnerException}");
        }
    }

    private Behaviour? Resolve()
    {
        // A target found on the owner or an ancestor is kept for good, while a destroyed manager
        // is searched for again. A failed search stores null, so the next call repeats it.
        if (_target is null || (ReachesManagers(_class) && _target.SceneObject.IsDestroyed))
        {
            _target = FindLive();
        }

        return _target;
    }

    private Behaviour? FindLive()
    {
        // The active scene comes first, so a manager present in both is taken from there and not
        // from the persistent scene.
        var holder = TreeSearch.First(_owner.World.Scenes.Active, _class, Carries, activeOnly: true)
            ?? TreeSearch.First(_owner.World.Scenes.Persistent, _class, Carries, activeOnly: true);
        return holder is null ? null : Carried(holder, _class);
    }

    private static Behaviour? Enclosing(SceneObject owner, Type type)
    {
        for (var obj = owner; obj is not null; obj = obj.Parent)
        {
            if (Carried(obj, type) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static bool Carries(SceneObject obj, Type type) => Carried(obj, type) is not null;

    private static Behaviour? Carried(SceneObject obj, Type type)
    {
        foreach (var behaviour in obj.Behaviours)
        {
            if (type.IsInstanceOfType(behaviour))
            {
                return behaviour;
            }
        }

        return null;
    }
}
