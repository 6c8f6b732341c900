/*
 * Poses a scene object from keyframes. OnEnable, Play and SetTrigger lead to Begin, which notes
 * the starting position, looks up the clip's sprites and shows the first pose; Update then
 * advances the time and Apply writes the pose for it. The keys must be in ascending time, because
 * the clip's length is the last key's time and the search for the current key stops at the first
 * later one. The sprite array runs parallel to the keys and is built only in Begin, so keys must
 * not be added while a clip plays.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Plays keyframe clips described in content while it is enabled: the first clip (or
/// <see cref="clip"/>) from its start each time it is enabled, looping or once, and switches
/// clips on triggers. Scripts only switch it on or off and send triggers.
/// </summary>
public sealed class Animator : Behaviour
{
    public List<AnimationClip> clips = new();
    public List<AnimationTransition> transitions = new();

    /// <summary>The clip played when the animator is enabled; empty for the first one.</summary>
    public string clip = "";

    private AnimationClip? _playing;
    private float _time;
    /// <summary>
    /// Key offsets are added to this position and not to the current one, so they do not pile up
    /// from frame to frame.
    /// </summary>
    private Vector2 _origin;
    private Sprite?[] _pictures = [];
    /// <summary>
    /// Index of the key whose sprite was set last, or -1. The sprite is assigned only when this
    /// changes, not on each update.
    /// </summary>
    private int _lastPicture = -1;

    public string Playing => _playing?.name ?? "";

    /// <summary>
    /// A looping clip is never done, while an animator that has played nothing counts as done.
    /// </summary>
    public bool IsDone => _playing is null || (!_playing.loop && _time >= _playing.Length);

    /// <summary>Switches to the clip the trigger names; a trigger nothing answers is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var transition in transitions)
        {
            // The first match in list order wins, whichever clip is playing.
            if (transition.trigger == trigger)
            {
                Play(transition.to);
                return;
            }
        }
    }

    public void Play(string clipName)
    {
        var found = clips.Find(c => c.name == clipName);
        // An unknown name leaves the current clip running; the name of the playing clip starts it
        // over.
        if (found is null)
        {
            World.Log.Warning($"animator on '{SceneObject.Name}' has no clip '{clipName}'");
            return;
        }

        Begin(found);
    }

    protected internal override void OnEnable()
    {
        var first = clip.Length > 0 ? clips.Find(c => c.name == clip) : clips.FirstOrDefault();
        if (first is not null)
        {
            Begin(first);
        }
    }

    protected internal override void Update()
    {
        if (_playing is null || _playing.keys.Count == 0)
        {
            return;
        }

        _time += World.Clock.DeltaTime;
        var length = _playing.Length;
        // With length 2, a time of 5 shows second 1 when looping and holds second 2 otherwise. The
        // length test avoids a remainder by zero, which would be NaN.
        var at = _playing.loop && length > 0 ? _time % length : Math.Min(_time, length);
        Apply(_playing, at);
    }

    private void Begin(AnimationClip next)
    {
        _playing = next;
        _time = 0;
        _origin = SceneObject.LocalPosition;
        _lastPicture = -1;
        _pictures = new Sprite?[next.keys.Count];
        for (var i = 0; i < next.keys.Count; i++)
        {
            var picture = next.keys[i].picture;
            _pictures[i] = picture.Length > 0 ? World.Resources.GetSprite(picture) : null;
        }

        Apply(next, 0);
    }

    private void Apply(AnimationClip playing, float at)
    {
        var keys = playing.keys;
        var index = 0;
        // Finds the last key reached. With keys at 0, 1 and 3, time 2 gives index 1 and a fraction
        // f of (2 - 1) / (3 - 1) = 0.5.
        while (index < keys.Count - 1 && keys[index + 1].t <= at)
        {
            index++;
        }

        var from = keys[index];
        var to = index + 1 < keys.Count ? keys[index + 1] : from;
        var span = to.t - from.t;
        // On the last key both ends are the same key, so the span is 0 and its values hold without
        // a division by zero.
        var f = span > 0 ? Math.Clamp((at - from.t) / span, 0, 1) : 0;

        var x = Lerp(from.x, to.x, f);
        var y = Lerp(from.y, to.y, f);
        // One set axis is enough to write the position; the other then counts as offset 0 and
        // returns to the origin.
        if (!float.IsNaN(x) || !float.IsNaN(y))
        {
            SceneObject.LocalPosition = _origin + new Vector2(float.IsNaN(x) ? 0 : x, float.IsNaN(y) ? 0 : y);
        }

        var rotation = Lerp(from.rotation, to.rotation, f);
        if (!float.IsNaN(rotation))
        {
            SceneObject.LocalRotation = rotation;
        }

        var scale = Lerp(from.scale, to.scale, f);
        if (!float.IsNaN(scale))
        {
            SceneObject.LocalScale = new Vector2(scale);
        }

        var image = SceneObject.GetBehaviour<Image>();
        var alpha = Lerp(from.alpha, to.alpha, f);
        if (image is not null && !float.IsNaN(alpha))
        {
            image.Alpha = alpha;
        }

        // The picture of the last key reached that names one.
        var picture = -1;
        // Keys without a picture are passed over backwards, so an earlier picture stays until a
        // later key names another.
        for (var i = index; i >= 0; i--)
        {
            if (_pictures[i] is not null)
            {
                picture = i;
                break;
            }
        }

        if (image is not null && picture >= 0 && picture != _lastPicture)
        {
            image.Sprite = _pictures[picture];
            _lastPicture = picture;
        }
    }

    /// <summary>
    /// A value set at only one end holds steady across the span; NaN comes back only if both ends
    /// are unset, which Apply takes as leave alone.
    /// </summary>
    private static float Lerp(float a, float b, float f) =>
        float.IsNaN(a) ? b : float.IsNaN(b) ? a : a + (b - a) * f;
}
