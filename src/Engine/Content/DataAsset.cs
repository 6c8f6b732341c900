namespace Engine.Content;

/// <summary>
/// Authored data (records and lists) read from content/data/NAME.yaml. A behaviour field of a
/// data asset type names its file: <c>tipDataAll: tips</c>.
/// </summary>
public abstract class DataAsset
{
    public string AssetName { get; internal set; } = "";
}
