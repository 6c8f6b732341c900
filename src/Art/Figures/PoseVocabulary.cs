namespace Quendral.Art.Figures;

/// <summary>
/// Maps a level object's name ("XiaoFenGanGa", "XiaoZiDuo2", "LiuMangAngry") to the picture of
/// its character in the matching pose ("xiaofen/embarrassed" ...). The name starts with the
/// figure; the ending, digits dropped, names the pose: the longest known ending it ends with
/// wins ("ZhanNoGanGa" is embarrassed), else the longest it starts with ("WalkEnd" walks),
/// else the figure stands.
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

    /// <summary>The picture for a character object, or null when the name starts with no known figure.</summary>
    public static string? PictureFor(string objectName)
    {
        var lower = objectName.ToLowerInvariant();
        foreach (var (prefix, figure) in Figures)
        {
            if (lower.StartsWith(prefix, StringComparison.Ordinal))
            {
                return $"{figure}/{PoseFor(lower[prefix.Length..])}";
            }
        }

        return null;
    }

    private static string PoseFor(string ending)
    {
        var bare = string.Concat(ending.Where(c => !char.IsAsciiDigit(c)));
        string? best = null;
        foreach (var key in Endings.Keys)
        {
            if (bare.EndsWith(key, StringComparison.Ordinal) && (best is null || key.Length > best.Length))
            {
                best = key;
            }
        }

        if (best is null)
        {
            foreach (var key in Endings.Keys)
            {
                if (bare.StartsWith(key, StringComparison.Ordinal) && (best is null || key.Length > best.Length))
                {
                    best = key;
                }
            }
        }

        return best is null ? "stand" : Endings[best];
    }
}
