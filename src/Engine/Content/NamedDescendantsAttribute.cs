namespace Engine.Content;

/// <summary>
/// On a scene-object array of a behaviour: when the content does not list it, the loader fills it
/// with every object below the behaviour's own, in tree order, so name lookups through it need no
/// hand-kept list.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedDescendantsAttribute : Attribute;
