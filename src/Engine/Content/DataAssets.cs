/*
 * Reads a data asset on first request and hands the same instance to each later caller with the
 * same type and name. Converter must be set before a file is loaded; SceneFiles does so in its
 * constructor, because the converter itself is built with this object.
 */
using Engine.Diagnostics;
using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>Loads data assets from content/data/NAME.yaml, once each.</summary>
public sealed class DataAssets(string contentRoot, Log log)
{
    private readonly Dictionary<string, DataAsset> _loaded = new(StringComparer.Ordinal);

    public ValueConverter? Converter { get; set; }

    public T Load<T>(string name)
        where T : DataAsset, new() => (T)Load(typeof(T), name);

    /// <summary>The asset of that name; a missing or unreadable file gives an empty asset and a warning.</summary>
    public DataAsset Load(Type type, string name)
    {
        var key = type.FullName + ":" + name;
        if (_loaded.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var asset = (DataAsset)Activator.CreateInstance(type)!;
        asset.AssetName = name;
        var path = Path.Combine(contentRoot, "data", name + ".yaml");
        try
        {
            if (YamlReading.Read(path, $"data/{name}.yaml") is YamlMappingNode mapping)
            {
                Converter!.Fill(asset, mapping, $"data/{name}.yaml");
            }
        }
        catch (ContentError e)
        {
            log.Warning($"data asset '{name}' could not be read ({e.Message}); using an empty one");
            // Fill may have set some fields before it failed, so a fresh instance replaces the
            // half-read one.
            asset = (DataAsset)Activator.CreateInstance(type)!;
            asset.AssetName = name;
        }

        // Failures are kept too, so the file is not tried again.
        _loaded[key] = asset;
        return asset;
    }
}
