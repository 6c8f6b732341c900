using Engine.Content;

namespace Quendral.Core;

/// <summary>The five text resources, by path under the content folder, in the order CN, CT, EN, JP, KR.</summary>
public sealed class LanguageData : DataAsset
{
    public List<string> textAssets = new();
}
