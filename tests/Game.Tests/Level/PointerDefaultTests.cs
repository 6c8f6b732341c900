/*
 * Builds each scene of the game content apart from the running game and looks for pictures that
 * ignore the pointer though they should catch it. SaidOff first gathers the names whose YAML
 * switches hit testing off on purpose. The test then flattens each object tree, skips those names,
 * and uses Above and HandlesPointer to decide whether a picture must be a raycast target.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Platform;
using YamlDotNet.RepresentationModel;

namespace Quendral.Tests.Level;

/// <summary>Pictures whose content says nothing about the pointer: decorations let it through, nothing that reached a handler lost it.</summary>
public sealed class PointerDefaultTests
{
    [Fact]
    public void Every_picture_a_tap_could_reach_a_handler_through_still_takes_it_and_every_screen_cover_still_blocks()
    {
        using var run = GameRun.Boot();
        var content = ContentFolder.Find();
        var saidOff = SaidOff(content);
        var wrong = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(content, "scenes"), "*.yaml"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Only the gameplay scene gets panels, for levels 1 up to and including TutorialLevel;
            // other scenes are built as they stand.
            var panels = name == Constant.QuendralScene ? Enumerable.Range(1, Constant.TutorialLevel).Select(Constant.LevelPanelPath) : [];
            var errors = new List<string>();
            var scene = run.Host.World.Scenes.BuildApart(name, panels, errors);
            // A scene built with errors could lack objects and pass unnoticed, so errors end the
            // test first.
            Assert.Empty(errors);
            var all = new List<SceneObject>();
            foreach (var root in scene.Roots)
            {
                all.Add(root);
                TreeSearch.Below(root, all);
            }

            foreach (var obj in all)
            {
                // The match is by name alone, so a picture switched off in one file is skipped
                // under that name in the others too.
                if (obj.GetBehaviour<Image>() is not { } image || saidOff.Contains(obj.Name))
                {
                    continue;
                }

                var inPanel = Above(obj).Any(o => o.GetBehaviour<Quendral.Level.Scene>() is not null);
                var reachesHandler = Above(obj).Any(HandlesPointer);
                // A whole-screen picture drawn over its earlier siblings is a screen of its own.
                var coversScreen = !inPanel && obj.Size is { X: >= 1080, Y: >= 1920 } && obj.SiblingIndex > 0;
                // For example, a 1080 by 1920 picture outside a panel with no handler above it may
                // let the pointer through at sibling index 0, but not at index 1.
                if ((reachesHandler || coversScreen) && !image.RaycastTarget)
                {
                    // Offenders are collected, so one failing run lists them all.
                    wrong.Add($"{name}: {obj.Name}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    private static IEnumerable<SceneObject> Above(SceneObject obj)
    {
        // Starts with the object itself, so a handler on the picture counts as well as one on a
        // parent.
        for (var at = obj; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }

    // What the event system delivers a pointer event to.
    private static bool HandlesPointer(SceneObject obj) => obj.Behaviours.Any(b => b is Button or PointerTrigger or IPointerDownHandler
        or IPointerUpHandler or IPointerClickHandler or IBeginDragHandler or IDragHandler or IEndDragHandler or IPointerEnterHandler or IPointerExitHandler);

    private static HashSet<string> SaidOff(string content)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(content, "*.yaml", SearchOption.AllDirectories).Where(f => f.Contains("scenes") || f.Contains("levels")))
        {
            var stream = new YamlStream();
            using (var reader = new StreamReader(file))
            {
                stream.Load(reader);
            }

            foreach (var node in stream.Documents[0].AllNodes.OfType<YamlMappingNode>())
            {
                // Both keys must sit in the same mapping; an entry with raycast off but no name
                // adds nothing.
                if (node.Children.TryGetValue("raycast", out var raycast) && raycast.ToString() == "false" && node.Children.TryGetValue("name", out var name))
                {
                    names.Add(name.ToString());
                }
            }
        }

        return names;
    }
}
