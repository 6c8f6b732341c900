namespace Engine.Content;

/// <summary>
/// Marks a behaviour class of which one live instance serves the whole game (a manager): a
/// content binding to it may sit on any object and reaches that instance.
/// </summary>
public interface ISingleton;
