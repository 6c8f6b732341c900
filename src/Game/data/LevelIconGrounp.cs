using Engine.Content;
using Engine.Resources;

namespace Quendral.Data;

/// <summary>The level icons: entry n − 1 is the icon of story level n.</summary>
public sealed class LevelIconGrounp : DataAsset
{
    public List<Sprite> levelIconGrounp = new();
}
