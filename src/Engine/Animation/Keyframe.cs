namespace Engine.Animation;

/// <summary>
/// One key of a clip at time <see cref="t"/> (seconds). Offsets (x, y in layout pixels from
/// where the object stood when the clip began), rotation (degrees), scale and alpha are
/// interpolated linearly to the next key; a picture swaps when its key is reached. A value
/// left unset (NaN) keeps the object's own.
/// </summary>
public sealed class Keyframe
{
    public float t;
    public float x = float.NaN;
    public float y = float.NaN;
    public float rotation = float.NaN;
    public float scale = float.NaN;
    public float alpha = float.NaN;
    public string picture = "";
}

/// <summary>A named list of keys, played once or looping.</summary>
public sealed class AnimationClip
{
    public string name = "";
    public bool loop;
    public List<Keyframe> keys = new();

    public float Length => keys.Count == 0 ? 0 : keys[^1].t;
}

/// <summary>A trigger that switches the animator to a clip.</summary>
public sealed class AnimationTransition
{
    public string trigger = "";
    public string to = "";
}
