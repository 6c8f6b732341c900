namespace Quendral.Sound.Description;

/// <summary>A sound description that cannot be played; the message says what is wrong.</summary>
public sealed class DescriptionException(string message) : Exception(message);
