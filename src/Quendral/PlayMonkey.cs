using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.App;

/// <summary>
/// Random taps and drags, the same ones for the same seed and game state: anywhere on the layout,
/// and often from a filled bar slot (onto the level panel's objects) or on a shown ending panel's
/// button, which a blind point seldom finds.
/// </summary>
public static class PlayMonkey
{
    private const float LayoutWidth = 1080f;
    private const float LayoutHeight = 1920f;

    public static void Run(PlaySession session, double seconds, int seed)
    {
        var random = new Random(seed);
        var slots = new List<SceneObject>();
        var buttons = new List<SceneObject>();
        var targets = new List<SceneObject>();
        var left = PlaySession.FramesIn(seconds);
        while (left > 0)
        {
            var (from, to) = Gesture(random, slots, buttons, targets);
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

    private static (Vector2 From, Vector2 To) Gesture(Random random, List<SceneObject> slots, List<SceneObject> buttons, List<SceneObject> targets)
    {
        switch (random.Next(6))
        {
            case 0:
            case 1:
                PlayGame.FilledSlots(slots);
                if (slots.Count > 0)
                {
                    // Half the drops land on one of the panel's named objects, where the level reacts.
                    PlayGame.ShownPanelObjects(targets);
                    var drop = targets.Count > 0 && random.Next(2) == 0 ? Pick(random, targets).Position : RandomPoint(random);
                    return (Pick(random, slots).Position, drop);
                }

                break;
            case 2:
                if (PlayGame.ShownEndingPanel() is { } panel)
                {
                    EndingButtons(panel, buttons);
                    var at = Pick(random, buttons).Position;
                    return (at, at);
                }

                break;
        }

        var from = RandomPoint(random);
        return (from, random.Next(3) == 0 ? RandomPoint(random) : from);
    }

    private static void EndingButtons(SceneObject panel, List<SceneObject> into)
    {
        into.Clear();
        AddButtons(panel, into);
        if (into.Count == 0)
        {
            into.Add(panel);
        }
    }

    private static void AddButtons(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetBehaviour<Button>() is not null)
        {
            into.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            AddButtons(child, into);
        }
    }

    private static SceneObject Pick(Random random, List<SceneObject> from) => from[random.Next(from.Count)];

    private static Vector2 RandomPoint(Random random) =>
        new(random.NextSingle() * LayoutWidth, random.NextSingle() * LayoutHeight);
}
