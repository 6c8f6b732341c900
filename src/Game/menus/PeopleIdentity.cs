using System.Text;

namespace Quendral.Menus;

/// <summary>
/// The identity number of a character picture, the same in every run and whatever the load
/// order: FNV-1a over the UTF-8 name of the figure's portrait, so every pose of a figure met in
/// a level ("xiaozi/angry") counts for the gallery's "portrait/xiaozi".
/// </summary>
public static class PeopleIdentity
{
    private const string PortraitPrefix = "portrait/";
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string pictureName) => Hash(PortraitOf(pictureName));

    /// <summary>"figure/pose" becomes "portrait/figure"; a portrait or a name without a slash stays as it is.</summary>
    public static string PortraitOf(string pictureName)
    {
        var slash = pictureName.IndexOf('/');
        return slash <= 0 || pictureName.StartsWith(PortraitPrefix, StringComparison.Ordinal)
            ? pictureName
            : PortraitPrefix + pictureName[..slash];
    }

    private static int Hash(string text)
    {
        var hash = OffsetBasis;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * Prime;
        }

        // Kept positive so the decimal key never starts with a minus sign.
        return (int)(hash & 0x7FFFFFFF);
    }
}
