/*
 * Turns a line of a play script into an action in two stages. PlayScript.Load calls Lookup to find
 * the table row, then the row's Parse reads the arguments while no game exists yet; PlayRunner
 * later calls the returned action with its session. Bad arguments throw PlayScriptException in the
 * first stage, whereas a command that does not hold in the second returns its reason as text.
 * Anything that touches the session, host or world therefore belongs inside the returned lambda,
 * not in the parser body around it.
 */
using System.Globalization;
using Engine.Input;

namespace Quendral.App;

/// <summary>A parsed command, ready to run: the reason it failed, or null when it held.</summary>
public delegate string? PlayAction(PlaySession session);

/// <summary>When a command may stand: before <c>start</c>, anywhere, as the start itself, or once the game runs.</summary>
public enum PlayPhase
{
    BeforeStart,
    /// <summary>
    /// CheckPhase has no case for this value, so such a command passes both before and after start.
    /// </summary>
    Anywhere,
    Start,
    /// <summary>
    /// Actions in this phase use s.Host! without a null check, relying on an earlier start line.
    /// </summary>
    Running,
}

/// <summary>One row of the command table: its name (one or two words), its phase, and how it reads its arguments.</summary>
public sealed record PlayCommand(string Name, PlayPhase Phase, Func<PlayArgs, PlayAction> Parse);

/// <summary>The command table.</summary>
public static class PlayCommands
{
    /// <summary>
    /// Keys are matched by exact case, and a two-word name is stored with one space between its
    /// words, which is how Lookup joins them. Two rows with the same name would make ToDictionary
    /// throw while the class initializes, so no command at all could be looked up.
    /// </summary>
    private static readonly Dictionary<string, PlayCommand> Table = new PlayCommand[]
    {
        new("lang", PlayPhase.BeforeStart, Lang),
        new("pref", PlayPhase.Anywhere, Pref),
        new("start", PlayPhase.Start, NoArgs(s => s.Start())),
        new("restart", PlayPhase.Running, NoArgs(s => s.Restart())),
        new("wait", PlayPhase.Running, Wait),
        new("tap", PlayPhase.Running, Tap),
        new("hover", PlayPhase.Running, Hover),
        new("key", PlayPhase.Running, Key),
        new("hold-key", PlayPhase.Running, HoldKey),
        new("shot", PlayPhase.Running, Shot),
        new("monkey", PlayPhase.Running, Monkey),
        new("expect pref", PlayPhase.Running, ExpectPref),
        new("expect scene", PlayPhase.Running, ExpectScene),
        new("expect focus", PlayPhase.Running, ExpectFocus),
        new("expect active", PlayPhase.Running, a => ExpectActive(a, true)),
        new("expect inactive", PlayPhase.Running, a => ExpectActive(a, false)),
        new("level", PlayPhase.Running, PlayGameplay.Level),
        new("drag", PlayPhase.Running, PlayGameplay.Drag),
        new("hold", PlayPhase.Running, PlayGameplay.Hold),
        new("release", PlayPhase.Running, PlayGameplay.Release),
        new("give", PlayPhase.Running, PlayGameplay.Give),
        new("dismiss", PlayPhase.Running, PlayGameplay.Dismiss),
        new("pan", PlayPhase.Running, PlayGameplay.Pan),
        new("until ending", PlayPhase.Running, PlayGameplay.UntilEnding),
        new("back", PlayPhase.Running, a => PlayGameplay.EndingButton("back", a)),
        new("retry", PlayPhase.Running, a => PlayGameplay.EndingButton("retry", a)),
        new("next", PlayPhase.Running, a => PlayGameplay.EndingButton("next", a)),
        new("expect success", PlayPhase.Running, a => PlayGameplay.ExpectEnding(true, a)),
        new("expect failure", PlayPhase.Running, a => PlayGameplay.ExpectEnding(false, a)),
        new("expect ending", PlayPhase.Running, PlayGameplay.ExpectNoEnding),
        new("expect item", PlayPhase.Running, a => PlayGameplay.ExpectItem(true, a)),
        new("expect no-item", PlayPhase.Running, a => PlayGameplay.ExpectItem(false, a)),
        new("expect input", PlayPhase.Running, PlayGameplay.ExpectInput),
        new("expect level", PlayPhase.Running, PlayGameplay.ExpectLevel),
    }.ToDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>The command a line begins with (two-word names first) and the text after its name; null if none.</summary>
    public static PlayCommand? Lookup(string line, out string rest)
    {
        // The limit of 3 keeps everything after the second word in one piece: "expect scene Main
        // Hall" splits into "expect", "scene" and "Main Hall", and the last becomes rest.
        var words = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length >= 2 && Table.TryGetValue(words[0] + " " + words[1], out var two))
        {
            rest = words.Length == 3 ? words[2] : "";
            return two;
        }

        if (words.Length >= 1 && Table.TryGetValue(words[0], out var one))
        {
            // Cut from the line rather than joined from words, so the spacing inside the arguments
            // survives. "tap A  B" gives " A  B", with the leading space still there. TrimStart
            // makes the offset count from the first letter of the command.
            rest = line.TrimStart()[words[0].Length..];
            return one;
        }

        rest = "";
        return null;
    }

    /// <summary>
    /// Wraps an action that needs no arguments. End() runs when the script is parsed, and the same
    /// action instance serves every use of the command.
    /// </summary>
    private static Func<PlayArgs, PlayAction> NoArgs(PlayAction action) => args =>
    {
        args.End();
        return action;
    };

    private static PlayAction Lang(PlayArgs args)
    {
        var tag = args.Word("language tag");
        args.End();
        return s =>
        {
            s.Language = tag;
            return null;
        };
    }

    /// <summary>
    /// The kind word decides how the value is read: a number is parsed at load, while a string
    /// takes what is left of the line and may be empty.
    /// </summary>
    private static PlayAction Pref(PlayArgs args)
    {
        var key = args.Word("key");
        var kind = args.OneOf("kind", "int", "string");
        if (kind == "int")
        {
            var number = args.Int("value");
            args.End();
            return s =>
            {
                s.Preferences.SetInt(key, number);
                return null;
            };
        }

        var text = args.RestOrEmpty();
        return s =>
        {
            s.Preferences.SetString(key, text);
            return null;
        };
    }

    private static PlayAction Wait(PlayArgs args)
    {
        var seconds = args.Seconds("time");
        args.End();
        return s =>
        {
            s.Wait(seconds);
            return null;
        };
    }

    /// <summary>
    /// The target's text is parsed at load, but the object is looked up when the line runs, because
    /// earlier commands can change which objects are active. With no match the line fails and
    /// nothing is tapped.
    /// </summary>
    private static PlayAction Tap(PlayArgs args)
    {
        var target = PlayTarget.Parse(args.Rest("target"));
        return s =>
        {
            var found = target.Find(s.Host!.World);
            if (found is null)
            {
                return $"no active object matches '{target.Text}'";
            }

            s.Tap(found.Position);
            return null;
        };
    }

    /// <summary>
    /// Same lookup as Tap, but the pointer is passed to Hover at the object's position.
    /// </summary>
    private static PlayAction Hover(PlayArgs args)
    {
        var target = PlayTarget.Parse(args.Rest("target"));
        return s =>
        {
            var found = target.Find(s.Host!.World);
            if (found is null)
            {
                return $"no active object matches '{target.Text}'";
            }

            s.Hover(found.Position);
            return null;
        };
    }

    private static PlayAction Key(PlayArgs args)
    {
        var key = KeyName(args);
        args.End();
        return s =>
        {
            s.PressKey(key);
            return null;
        };
    }

    private static PlayAction HoldKey(PlayArgs args)
    {
        var key = KeyName(args);
        var seconds = args.Seconds("time");
        args.End();
        return s =>
        {
            s.HoldKey(key, seconds);
            return null;
        };
    }

    /// <summary>
    /// Combines names joined by '+' into one flags value: "Shift+Tab" starts from None, then adds
    /// Shift, then Tab. One unknown name throws at load, so the whole script is refused before it
    /// runs.
    /// </summary>
    private static Keys KeyName(PlayArgs args)
    {
        var names = args.Word("key name");
        var keys = Keys.None;
        foreach (var name in names.Split('+'))
        {
            keys |= KeyNames.TryParse(name, out var key)
                ? key
                : throw new PlayScriptException($"unknown key '{name}' (Escape, Enter, Tab, Shift, Space, H, 1 ... 9; Shift+Tab for both)");
        }

        return keys;
    }

    /// <summary>
    /// SaveShot's own result is the outcome of the line: null passes, and text is reported as the
    /// reason.
    /// </summary>
    private static PlayAction Shot(PlayArgs args)
    {
        var path = args.Rest("file");
        return s => s.SaveShot(path);
    }

    /// <summary>
    /// Returns null however the gestures go; the line can still fail, because PlayRunner compares
    /// the session's error count before and after it.
    /// </summary>
    private static PlayAction Monkey(PlayArgs args)
    {
        var seconds = args.Seconds("time");
        var seed = args.Int("seed");
        args.End();
        return s =>
        {
            PlayMonkey.Run(s, seconds, seed);
            return null;
        };
    }

    /// <summary>
    /// Sorts the expected value into null, text or int at load, so the action just compares. Quotes
    /// mark the type: 5 is a number, "5" is text, and "absent" in quotes is the text rather than a
    /// missing key.
    /// </summary>
    private static PlayAction ExpectPref(PlayArgs args)
    {
        var key = args.Word("key");
        var expected = args.Rest("value (a whole number, \"TEXT\" or absent)");
        object? wanted;
        if (expected == "absent")
        {
            // Null stands for a missing key here, in actual and in Describe.
            wanted = null;
        }
        else if (expected.Length >= 2 && expected[0] == '"' && expected[^1] == '"')
        {
            // Strips the outer quotes and keeps the rest as it is. The length test stops a lone
            // quote character from counting as both the opening and the closing one.
            wanted = expected[1..^1];
        }
        else if (int.TryParse(expected, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            wanted = number;
        }
        else
        {
            throw new PlayScriptException($"expected value must be a whole number, \"TEXT\" or absent, not '{expected}'");
        }

        return s =>
        {
            var store = s.Preferences;
            // Asked in the expected type first, so a matching value is read without a mistyped-value warning.
            object? actual = !store.HasKey(key) ? null
                : wanted is string ? (store.TryGetString(key, out var t) ? t : store.TryGetInt(key, out var i) ? i : null)
                : store.TryGetInt(key, out var n) ? n : store.TryGetString(key, out var text) ? text : null;
            // Equals on boxed values compares type as well as content, so the number 5 does not
            // match the text "5". Two nulls are equal, which lets absent hold for a missing key.
            return Equals(actual, wanted) ? null : $"{key} is {Describe(actual)}, expected {Describe(wanted)}";
        };
    }

    private static PlayAction ExpectScene(PlayArgs args)
    {
        var name = args.Rest("scene name");
        return s =>
        {
            var actual = s.Host!.World.Scenes.Active.Name;
            return actual == name ? null : $"the scene is {actual}";
        };
    }

    /// <summary>
    /// Reads the static keyboard instance, not the session. A missing instance and an instance
    /// without focus both read as "none", so that word checks for no focus.
    /// </summary>
    private static PlayAction ExpectFocus(PlayArgs args)
    {
        var name = args.Rest("object name or none");
        return _ =>
        {
            var focus = Quendral.Desktop.KeyboardPlay.Instance?.Focus?.Name ?? "none";
            return focus == name ? null : $"the focus is on {focus}";
        };
    }

    /// <summary>
    /// Serves both "expect active" and "expect inactive". A name listed in the current level panel
    /// is judged by the panel alone; other names are searched in the world.
    /// </summary>
    private static PlayAction ExpectActive(PlayArgs args, bool active)
    {
        var name = args.Rest("object name");
        return s =>
        {
            var world = s.Host!.World;
            if (PlayGame.PanelLists(name))
            {
                // PanelObject returns active objects, so with two of the same name one active one
                // is enough to count as active.
                var inPanel = PlayGame.PanelObject(name) is not null;
                return inPanel == active ? null : $"'{name}' is {(inPanel ? "active" : "inactive")} in the level panel";
            }

            var isActive = world.Find(name) is not null;
            // Tells an inactive object from a name that exists nowhere. Without this, a misspelt
            // name would make "expect inactive" pass.
            if (!isActive && world.Scenes.Active.Find(name) is null && world.Scenes.Persistent.Find(name) is null)
            {
                return $"no object named '{name}'";
            }

            return isActive == active ? null : $"'{name}' is {(isActive ? "active" : "inactive")}";
        };
    }

    /// <summary>
    /// Quotes around text keep the message clear when the number 5 is compared with the text "5".
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "absent",
        string text => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
