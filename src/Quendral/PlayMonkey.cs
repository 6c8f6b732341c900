using System.Numerics;
using Engine.Input;

namespace Quendral.App;

/// <summary>Random taps and drags anywhere on the layout, the same ones for the same seed.</summary>
public static class PlayMonkey
{
    private const float LayoutWidth = 1080f;
    private const float LayoutHeight = 1920f;

    public static void Run(PlaySession session, double seconds, int seed)
    {
        var random = new Random(seed);
        var left = PlaySession.FramesIn(seconds);
        while (left > 0)
        {
            var from = RandomPoint(random);
            var to = random.Next(3) == 0 ? RandomPoint(random) : from;
            var moves = from == to ? 0 : random.Next(3, 20);
            var pause = random.Next(0, 12);

            session.Frame(new PointerSample(from, true));
            left--;
            for (var i = 1; i <= moves && left > 1; i++, left--)
            {
                session.Frame(new PointerSample(Vector2.Lerp(from, to, i / (float)moves), true));
            }

            // Always let go, even when time is up mid-gesture.
            session.Frame(new PointerSample(to, false));
            left--;
            for (var i = 0; i < pause && left > 0; i++, left--)
            {
                session.Frame(default);
            }
        }
    }

    private static Vector2 RandomPoint(Random random) =>
        new(random.NextSingle() * LayoutWidth, random.NextSingle() * LayoutHeight);
}
