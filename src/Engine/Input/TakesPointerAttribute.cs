namespace Engine.Input;

/// <summary>
/// Marks a behaviour class whose object's picture must take the pointer though it handles no
/// pointer event itself: a drop target found by what lies under the finger, a screen that
/// stops taps reaching what is behind it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class TakesPointerAttribute : Attribute;
