using Engine.Content;
using Engine.Resources;

namespace Quendral.Data;

/// <summary>One level's hint: the tip, the walkthrough and its picture.</summary>
public sealed class TipData
{
    public int id;
    public int Level;
    public string tip = "";
    public string strategy = "";
    public string strategyImageName = "";
    public Sprite? sprite;
}

/// <summary>The hints of one language.</summary>
public sealed class TipDataGrounp : DataAsset
{
    public TipData[] tipDatas = [];
}

/// <summary>The hint groups, one per language in the order CN, CT, EN, JP, KR.</summary>
public sealed class TipDataAll : DataAsset
{
    public List<TipDataGrounp> tipDataAll = new();
}
