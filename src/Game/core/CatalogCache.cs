/*
 * Returns the picture catalogue from the disk cache when a matching entry decodes, and otherwise
 * loads it from the folder and stores the result. Load builds the key, then uses Decode for a hit
 * and Encode after a miss. Encode and Decode must keep the same field order and types, because the
 * bytes carry no field names.
 */
using Engine.Storage;
using Quendral.Art.Kit;

namespace Quendral.Core;

/// <summary>
/// The picture catalogue kept in the disk cache, keyed by the text of every description file and
/// the kit's code: reading it back is much quicker than parsing the YAML. The warnings the
/// descriptions gave are kept with it and given again.
/// </summary>
public static class CatalogCache
{
    public static PictureCatalog Load(string folder, DiskCache cache, Action<string> warn)
    {
        string key;
        try
        {
            var parts = new List<string> { "catalog", GameCache.CodeVersion(typeof(PictureCatalog)) };
            // GetFiles promises no order, and the key depends on the order of its parts, so the
            // names are sorted. The file name goes in beside the text, so a rename changes the key
            // too.
            foreach (var file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
            {
                parts.Add(Path.GetFileName(file));
                parts.Add(File.ReadAllText(file));
            }

            key = DiskCache.Key([.. parts]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a key the cache can be neither read nor written, so the folder is loaded
            // directly and its warnings go straight to the caller.
            return PictureCatalog.LoadFolder(folder, warn);
        }

        // An entry that Decode rejects counts as a miss, and the write below stores a new one
        // under the same key.
        if (cache.TryRead(key, out var kept, out var length) && Decode(folder, kept, length) is { } cached)
        {
            cached.Warnings.ForEach(warn);
            return cached.Catalog;
        }

        // Warnings are collected first because they are needed twice: reported now, and stored so
        // that a later hit can repeat them.
        var warnings = new List<string>();
        var catalog = PictureCatalog.LoadFolder(folder, warnings.Add);
        warnings.ForEach(warn);
        cache.Write(key, Encode(catalog, warnings));
        return catalog;
    }

    private static byte[] Encode(PictureCatalog catalog, List<string> warnings)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the bytes are taken, which flushes it. It also closes the
        // stream, but ToArray still works on a closed MemoryStream.
        using (var writer = new BinaryWriter(stream))
        {
            // Each list is written as its count followed by its items, which is how Decode knows
            // where it ends.
            writer.Write(warnings.Count);
            warnings.ForEach(writer.Write);
            writer.Write(catalog.Specs.Count);
            foreach (var pictureSpec in catalog.Specs)
            {
                writer.Write(pictureSpec.Name);
                writer.Write(pictureSpec.Kind);
                writer.Write(pictureSpec.Width);
                writer.Write(pictureSpec.Height);
                writer.Write(pictureSpec.Parameters.Count);
                foreach (var (name, value) in pictureSpec.Parameters)
                {
                    writer.Write(name);
                    writer.Write(value);
                }
            }
        }

        return stream.ToArray();
    }

    private static (PictureCatalog Catalog, List<string> Warnings)? Decode(string folder, byte[] data, int length)
    {
        try
        {
            // Reading stops at length, so bytes of the array beyond it are ignored.
            using var reader = new BinaryReader(new MemoryStream(data, 0, length));
            var warnings = new List<string>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                warnings.Add(reader.ReadString());
            }

            var specs = new List<PictureSpec>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                // Tuple elements are evaluated left to right, which matches the order in which
                // Encode wrote them.
                var (name, kind, width, height) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
                var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
                for (var entries = reader.ReadInt32(); entries > 0; entries--)
                {
                    // C# evaluates the index before the right-hand side, so the name is read first
                    // and the value second.
                    parameters[reader.ReadString()] = reader.ReadString();
                }

                specs.Add(new PictureSpec(name, kind, width, height, parameters));
            }

            return (PictureCatalog.Of(folder, specs), warnings);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            // Data that ends too soon gives null, which sends Load to the folder.
            return null;
        }
    }
}
