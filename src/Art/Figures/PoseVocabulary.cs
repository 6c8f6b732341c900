namespace Quendral.Art.Figures;

/// <summary>
/// Maps a level object's name ("XiaoFenGanGa", "XiaoZiDuo2", "LiuMangAngry") to the picture of
/// its character in the matching pose ("xiaofen/embarrassed" ...). The name starts with the
/// figure; the ending, digits dropped, names the pose: the longest known ending it ends with
/// wins ("ZhanNoGanGa" is embarrassed), else the longest it starts with ("WalkEnd" walks),
/// else the figure stands. A name that also names a thing in the hand ("XiaoFenShuZhi", the
/// branch) picks the held variant <c>xiaofen/holdup-115</c> where the catalogue has it.
/// </summary>
public static class PoseVocabulary
{
    private static readonly (string Prefix, string Figure)[] Figures =
    [
        ("xiaozong", "xiaozong"), ("xiaozon", "xiaozong"), ("xiaozi", "xiaozi"), ("xiaofen", "xiaofen"),
        ("xiaohuang", "xiaohuang"), ("xiaohai", "xiaohai"), ("xiaoer", "waiter"), ("naner", "naner"),
        ("liumang", "liumang"), ("laotou", "laotou"), ("lnpc", "npc"), ("rnpc", "npc"), ("npc", "npc"),
        ("hebo", "hebo"), ("doorgod", "doorgod"), ("teacher", "teacher"), ("shifu", "master"),
    ];

    // Ending (lower case, no digits) → pose; docs/art.md lists the same table with examples.
    private static readonly Dictionary<string, string> Endings = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["zhan"] = "stand",
        ["no"] = "stand",
        ["back"] = "back",
        ["bei"] = "back",
        ["turn"] = "back",
        ["zhuan"] = "back",
        ["down"] = "fallen",
        ["di"] = "fallen",
        ["dao"] = "fallen",
        ["beiya"] = "fallen",
        ["zhixi"] = "fallen",
        ["ganga"] = "embarrassed",
        ["red"] = "embarrassed",
        ["jing"] = "startled",
        ["jiing"] = "startled",
        ["jinghuang"] = "startled",
        ["jiao"] = "startled",
        ["diao"] = "startled",
        ["yan"] = "startled",
        ["dian"] = "startled",
        ["angry"] = "angry",
        ["huo"] = "angry",
        ["pie"] = "angry",
        ["cry"] = "crying",
        ["teng"] = "crying",
        ["smile"] = "smile",
        ["happy"] = "smile",
        ["xiao"] = "smile",
        ["hao"] = "smile",
        ["tian"] = "smile",
        ["walk"] = "run",
        ["pao"] = "run",
        ["run"] = "run",
        ["hei"] = "run",
        ["reng"] = "throw",
        ["tou"] = "throw",
        ["hui"] = "throw",
        ["quan"] = "throw",
        ["cut"] = "throw",
        ["fire"] = "throw",
        ["ju"] = "holdup",
        ["jian"] = "holdup",
        ["bang"] = "holdup",
        ["shuzhi"] = "holdup",
        ["yinju"] = "holdup",
        ["jinju"] = "holdup",
        ["phone"] = "holdup",
        ["xiangji"] = "holdup",
        ["jitui"] = "holdup",
        ["zhao"] = "point",
        ["zhua"] = "grab",
        ["take"] = "reach",
        ["takedao"] = "reach",
        ["shen"] = "reach",
        ["hand"] = "reach",
        ["mo"] = "reach",
        ["maoji"] = "reach",
        ["shao"] = "reach",
        ["fu"] = "kneel",
        ["duo"] = "hide",
        ["dang"] = "hide",
        ["dangquan"] = "hide",
        ["duobiao"] = "hide",
        ["bao"] = "hug",
    };

    // Ending → the item in the hand, matched like the pose endings; "figure:ending" keys come first
    // (the girl's "Jian" is the wooden sword, the chubby lad's "Ju" the phone he holds up).
    private static readonly Dictionary<string, int> HeldItems = new(StringComparer.Ordinal)
    {
        ["shuzhi"] = 115,
        ["jian"] = 112,
        ["xiaofen:jian"] = 116,
        ["ju"] = 130,
        ["xiaozong:ju"] = 113,
        ["yinju"] = 131,
        ["jinju"] = 132,
        ["bang"] = 140,
        ["phone"] = 113,
        ["xiangji"] = 111,
        ["jitui"] = 143,
    };

    /// <summary>The picture for a character object, or null when the name starts with no known figure.</summary>
    public static string? PictureFor(string objectName) =>
        Split(objectName) is var (figure, ending) ? $"{figure}/{PoseFor(ending)}" : null;

    /// <summary>
    /// As <see cref="PictureFor(string)"/>, but a name that names a thing in the hand gives its held
    /// variant (<c>&lt;figure&gt;/&lt;pose&gt;-&lt;item id&gt;</c>) when <paramref name="isPicture"/> knows it.
    /// </summary>
    public static string? PictureFor(string objectName, Func<string, bool> isPicture)
    {
        if (Split(objectName) is not var (figure, ending))
        {
            return null;
        }

        var plain = $"{figure}/{PoseFor(ending)}";
        var held = HeldItemFor(figure, ending);
        return held is not null && isPicture($"{plain}-{held}") ? $"{plain}-{held}" : plain;
    }

    private static (string Figure, string Ending)? Split(string objectName)
    {
        var lower = objectName.ToLowerInvariant();
        foreach (var (prefix, figure) in Figures)
        {
            if (lower.StartsWith(prefix, StringComparison.Ordinal))
            {
                return (figure, string.Concat(lower[prefix.Length..].Where(c => !char.IsAsciiDigit(c))));
            }
        }

        return null;
    }

    private static int? HeldItemFor(string figure, string ending)
    {
        var own = figure + ":";
        var key = BestKey(ending, HeldItems.Keys.Where(k => k.StartsWith(own, StringComparison.Ordinal)).Select(k => k[own.Length..]));
        if (key is not null)
        {
            return HeldItems[own + key];
        }

        key = BestKey(ending, HeldItems.Keys.Where(k => !k.Contains(':', StringComparison.Ordinal)));
        return key is null ? null : HeldItems[key];
    }

    private static string PoseFor(string ending)
    {
        var best = BestKey(ending, Endings.Keys);
        return best is null ? "stand" : Endings[best];
    }

    /// <summary>The longest key the bare ending ends with, else the longest it starts with.</summary>
    private static string? BestKey(string bare, IEnumerable<string> keys)
    {
        var candidates = keys.ToList();
        string? best = null;
        foreach (var key in candidates)
        {
            if (bare.EndsWith(key, StringComparison.Ordinal) && (best is null || key.Length > best.Length))
            {
                best = key;
            }
        }

        if (best is null)
        {
            foreach (var key in candidates)
            {
                if (bare.StartsWith(key, StringComparison.Ordinal) && (best is null || key.Length > best.Length))
                {
                    best = key;
                }
            }
        }

        return best;
    }
}
