/*
 * Draws an effect overlay by looking up the painter that the picture's effect parameter names in
 * one fixed table. The painter gets a rectangle of the picture's size and a generator seeded from
 * the picture's name, so its random sequence repeats on each draw. A new effect needs only a
 * painter and an entry here; Names then lists it too.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Effects;

/// <summary>Draws the effect overlays (<c>fx/&lt;name&gt;</c>); the <c>effect</c> parameter picks one. Unknown effects draw nothing.</summary>
internal sealed class EffectFamily : IPictureFamily
{
    /// <summary>
    /// Keys match by exact case. Painters that need no randomness sit in a lambda that drops the
    /// generator, so all fit one delegate type.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, SKRect, Random>> Painters = new(StringComparer.Ordinal)
    {
        ["flash"] = (c, r, _) => Bursts.Flash(c, r),
        ["blackout"] = (c, r, _) => Bursts.Blackout(c, r),
        ["shadow-strike"] = (c, r, _) => Bursts.ShadowStrike(c, r),
        ["light-beam"] = (c, r, _) => Bursts.LightBeam(c, r),
        ["sparkles"] = Bursts.Sparkles,
        ["dizzy"] = (c, r, _) => Bursts.Dizzy(c, r),
        ["zap"] = Bursts.Zap,
        ["fire"] = (c, r, _) => Elements.Fire(c, r),
        ["smoke"] = Elements.Smoke,
        ["splash"] = Elements.Splash,
        ["snow"] = Elements.Snow,
        ["speech"] = (c, r, _) => Marks.Speech(c, r),
        ["thought"] = (c, r, _) => Marks.Thought(c, r),
        ["question"] = (c, r, _) => Marks.Question(c, r),
        ["exclaim"] = (c, r, _) => Marks.Exclaim(c, r),
        ["aim"] = (c, r, _) => Marks.Aim(c, r),
        ["ripple"] = (c, r, _) => Marks.Ripple(c, r),
        ["hotspot"] = (c, r, _) => Marks.Hotspot(c, r),
        ["sweat"] = (c, r, _) => Marks.Sweat(c, r),
        ["anger"] = (c, r, _) => Marks.Anger(c, r),
        ["heart"] = (c, r, _) => Marks.Heart(c, r),
        ["ghost-hand"] = (c, r, _) => Marks.GhostHand(c, r),
        ["hand-in-water"] = (c, r, _) => Marks.HandInWater(c, r),
    };

    public string Kind => "effect";

    public static IReadOnlyCollection<string> Names => Painters.Keys;

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        if (Painters.TryGetValue(pictureSpec.Get("effect"), out var paint))
        {
            // Seeding by picture name lets two pictures share an effect and still scatter
            // differently.
            paint(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height), StableRandom.For(pictureSpec.Name));
        }
    }
}
