using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>
/// A short way of writing an object that the game adds to the content format, such as a prop
/// given by its item id: it writes the object out in full before the loader reads it.
/// </summary>
public interface IContentShorthand
{
    /// <summary>The entry written out in full; the entry itself when it uses no shorthand of this kind.</summary>
    YamlMappingNode Expand(YamlMappingNode entry, string where);
}
