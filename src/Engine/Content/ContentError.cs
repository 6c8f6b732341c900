namespace Engine.Content;

/// <summary>A content file that cannot be loaded as written; the message names the file and the object.</summary>
public sealed class ContentError(string message) : Exception(message);
