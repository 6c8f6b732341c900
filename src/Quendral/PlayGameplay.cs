/*
 * Builds the commands that play and check a level, in two stages. Each factory reads its arguments
 * straight away and returns a delegate, which a play session runs later and which gives null on
 * success or a sentence saying why the command failed. Scene objects are looked up inside the
 * delegate through PlayGame, so a command sees the scene as its predecessors left it. Most acting
 * commands go through the session's pointer, while Give puts its item into the bar directly. The
 * Expect commands only read state and compare it.
 */
using System.Globalization;
using Quendral.Level;

namespace Quendral.App;

/// <summary>The commands that play a level: bar items, the popup, panning, the endings and their checks.</summary>
public static class PlayGameplay
{
    public const int DragMoves = 15;
    private const string NoBar = "no inventory bar in this scene";

    /// <summary>
    /// Keyed by command word, case included. EndingButton indexes this without a check, so a new
    /// word must be added here before it is passed in, or building the command throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, PlayTarget> EndingButtons = new(StringComparer.Ordinal)
    {
        ["back"] = PlayTarget.Parse("#UIGameManager.OnBackBtn"),
        ["retry"] = PlayTarget.Parse("#UIGameManager.Reset"),
        ["next"] = PlayTarget.Parse("#UIGameManager.Next"),
    };

    public static PlayAction Level(PlayArgs args)
    {
        var level = args.Int("level");
        args.End();
        return s => PlayLevel.Run(s, level);
    }

    /// <summary>
    /// <c>hold ITEM TARGET</c>: a drag that stops short of letting go, so that a <c>shot</c> can
    /// show it in progress; <c>release</c> ends it. (An addition to the commands; old scripts are unaffected.)
    /// </summary>
    public static PlayAction Hold(PlayArgs args) => DragLike(args, hold: true);

    /// <summary>
    /// Fails when HeldAt is null, so a script cannot release without an earlier hold still in
    /// progress.
    /// </summary>
    public static PlayAction Release(PlayArgs args)
    {
        args.End();
        return s =>
        {
            if (s.HeldAt is null)
            {
                return "nothing is held";
            }

            s.Release();
            return null;
        };
    }

    public static PlayAction Drag(PlayArgs args) => DragLike(args, hold: false);

    /// <summary>
    /// Shared by Hold and Drag, which differ only in whether the pointer is let go at the end. The
    /// item id is read first because the target takes the rest of the line.
    /// </summary>
    private static PlayAction DragLike(PlayArgs args, bool hold)
    {
        var item = args.Int("item id");
        var target = PlayTarget.Parse(args.Rest("target"));
        return s =>
        {
            // Slot and target are both resolved before the pointer goes down, so a failed lookup
            // leaves no drag half done. A missing slot has two causes, no bar at all or no such
            // item, and the message tells them apart.
            var slot = PlayGame.SlotHolding(item);
            if (slot is null)
            {
                return ItemPack.Instance is null ? NoBar : $"no bar slot holds item {item}";
            }

            var to = target.Find(s.Host!.World);
            if (to is null)
            {
                return $"no active object matches '{target.Text}'";
            }

            if (hold)
            {
                s.Hold(slot.SceneObject.Position, to.Position, DragMoves);
            }
            else
            {
                s.Drag(slot.SceneObject.Position, to.Position, DragMoves);
            }

            return null;
        };
    }

    /// <summary>
    /// Puts an item in the bar without finding it in the level, then clears the popup so that the
    /// next command does not meet it.
    /// </summary>
    public static PlayAction Give(PlayArgs args)
    {
        var item = args.Int("item id");
        args.End();
        return s =>
        {
            var pack = ItemPack.Instance;
            if (pack is null)
            {
                return NoBar;
            }

            // The sprite path comes from the id, so item 12 loads "item/12"; the invariant culture
            // keeps that text the same on every machine. The name is taken from the level's own
            // prop where there is one.
            var prop = new Prop
            {
                id = item,
                itemSprite = s.Host!.World.Resources.GetSprite("item/" + item.ToString(CultureInfo.InvariantCulture)),
                name = NameOf(item),
            };
            if (!pack.PutIn(prop, null))
            {
                return $"the bar is full: item {item} did not go in";
            }

            // One tap is tried and the popup is then looked up again. A popup still on screen
            // fails the command, although the item is already in the bar.
            TapPopupAway(s);
            return PlayGame.ItemPopup() is null ? null : "the item-found popup did not go away";
        };
    }

    /// <summary>
    /// Passes when no popup is shown, since TapPopupAway then does nothing.
    /// </summary>
    public static PlayAction Dismiss(PlayArgs args)
    {
        args.End();
        return s =>
        {
            TapPopupAway(s);
            return null;
        };
    }

    public static PlayAction Pan(PlayArgs args)
    {
        var side = args.OneOf("side", "left", "right");
        args.End();
        return s =>
        {
            var controller = PlayGame.Controller;
            if (controller is null)
            {
                return PlayGame.NoController;
            }

            var button = side == "left" ? controller.leftBtn : controller.rightBtn;
            // The pattern covers both a button that is null and one that is hidden.
            if (button is not { ActiveInHierarchy: true })
            {
                return $"the {side} pan button is not shown";
            }

            s.Tap(button.Position);
            return null;
        };
    }

    /// <summary>
    /// Runs frames until either ending panel shows, for 20 seconds unless the script gives a limit.
    /// Without a controller ShownEndingPanel stays null, so the missing controller is reported only
    /// after the wait has failed.
    /// </summary>
    public static PlayAction UntilEnding(PlayArgs args)
    {
        var seconds = args.OptionalSeconds("time limit", 20);
        args.End();
        return s => s.RunUntil(() => PlayGame.ShownEndingPanel() is not null, seconds)
            ? null
            : PlayGame.Controller is null ? PlayGame.NoController : $"no ending panel within {seconds.ToString(CultureInfo.InvariantCulture)} s";
    }

    public static PlayAction EndingButton(string command, PlayArgs args)
    {
        args.End();
        var target = EndingButtons[command];
        return s =>
        {
            var panel = PlayGame.ShownEndingPanel();
            if (panel is null)
            {
                return "no ending panel is shown";
            }

            // The search is confined to the panel on screen, so a matching button elsewhere in the
            // scene is not tapped.
            var button = target.FindIn(panel);
            if (button is null)
            {
                return $"the {panel.Name} panel shows no {target.Text} button";
            }

            s.Tap(button.Position);
            return null;
        };
    }

    /// <summary>
    /// Passes only if three things hold: an ending was reached in this visit, its kind and exact
    /// name match, and the panel for that kind is on screen now. They are tested in that order, so
    /// the message names the first that fails.
    /// </summary>
    public static PlayAction ExpectEnding(bool success, PlayArgs args)
    {
        var name = args.RestOrEmpty();
        return _ =>
        {
            var controller = PlayGame.Controller;
            if (controller is null)
            {
                return PlayGame.NoController;
            }

            var reached = controller.EndingThisVisit;
            var panel = success ? controller.SuccessPanel : controller.FailedPanel;
            if (reached is null)
            {
                return "no ending was reached in this visit";
            }

            if (controller.EndingWasSuccess != success || reached != name)
            {
                return $"the ending reached was the {(controller.EndingWasSuccess ? "success" : "failure")} \"{reached}\"";
            }

            return panel is { ActiveInHierarchy: true } ? null : $"the {(success ? "success" : "failure")} panel is not shown";
        };
    }

    public static PlayAction ExpectNoEnding(PlayArgs args)
    {
        // Only checks that the word is "none"; the value itself is not needed.
        args.OneOf("ending", "none");
        args.End();
        return _ =>
        {
            var controller = PlayGame.Controller;
            // Tests the recorded ending first, then the panels, so a panel shown without a
            // recorded ending also fails. With no controller both lookups give null and the
            // command passes.
            if (controller?.EndingThisVisit is { } reached)
            {
                return $"the {(controller.EndingWasSuccess ? "success" : "failure")} \"{reached}\" was reached";
            }

            return PlayGame.ShownEndingPanel() is { } panel ? $"the {panel.Name} panel is shown" : null;
        };
    }

    public static PlayAction ExpectItem(bool held, PlayArgs args)
    {
        var item = args.Int("item id");
        args.End();
        return _ =>
        {
            if (ItemPack.Instance is null)
            {
                return NoBar;
            }

            var holds = PlayGame.SlotHolding(item) is not null;
            // One comparison serves both forms of the check. With held false and item 7 in the
            // bar, holds is true, the two differ, and the message is "a bar slot holds item 7".
            return holds == held ? null : holds ? $"a bar slot holds item {item}" : $"no bar slot holds item {item}";
        };
    }

    public static PlayAction ExpectInput(PlayArgs args)
    {
        // The word becomes a bool while the command is built, so the delegate has only to compare
        // it with isGameStart.
        var on = args.OneOf("state", "on", "off") == "on";
        args.End();
        return _ =>
        {
            var controller = PlayGame.Controller;
            if (controller is null)
            {
                return PlayGame.NoController;
            }

            return controller.isGameStart == on ? null : $"input is {(controller.isGameStart ? "on" : "off")}";
        };
    }

    public static PlayAction ExpectLevel(PlayArgs args)
    {
        var level = args.Int("level");
        args.End();
        return _ =>
        {
            var controller = PlayGame.Controller;
            if (controller is null)
            {
                return PlayGame.NoController;
            }

            return controller.currentLevel == level ? null : $"the level is {controller.currentLevel}";
        };
    }

    private static void TapPopupAway(PlaySession session)
    {
        if (PlayGame.ItemPopup() is { } popup)
        {
            session.Tap(popup.Position);
        }
    }

    /// <summary>The name the level's own prop for that item carries, so name checks in level logic match; else the id.</summary>
    private static string NameOf(int item)
    {
        // Inactive props are searched too, so one that is hidden can still supply its name. With
        // no controller or no panel the list stays empty, and item 12 is named "12".
        var props = new List<Prop>();
        PlayGame.Controller?.scene?.SceneObject.GetBehavioursInChildren(props, includeInactive: true);
        return props.Find(p => p.id == item && p.name.Length > 0)?.name ?? item.ToString(CultureInfo.InvariantCulture);
    }
}
