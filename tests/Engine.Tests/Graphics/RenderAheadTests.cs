/*
 * Checks that pictures for the coming frame can be rendered before it is drawn.
 * PendingPictures.Collect lists the sprites, RenderAhead renders them, and Renderer.Draw then
 * uploads the results. A counting picture source and a counting device show how often each step
 * really happened.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.Graphics;

public sealed class RenderAheadTests
{
    /// <summary>Pictures of 2 × 2 pixels, counted as they are drawn; "broken" throws.</summary>
    private sealed class CountedPictures : ISpriteSource
    {
        /// <summary>
        /// Concurrent because pictures may be rendered on worker threads.
        /// </summary>
        public ConcurrentDictionary<string, int> Renders { get; } = new();

        public bool Knows(string name) => true;

        public Vector2 NativeSize(string name) => new(10, 10);

        public (int Width, int Height, byte[] Rgba) Render(string name)
        {
            // Counted before the throw, so a failed attempt counts too.
            Renders.AddOrUpdate(name, 1, (_, n) => n + 1);
            // 2 × 2 pixels of four bytes each make the 16 bytes expected in Uploads.
            return name == "broken" ? throw new InvalidOperationException("no ink") : (2, 2, new byte[16]);
        }
    }

    private static SceneObject Shows(Scene scene, string picture, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(picture, parent);
        obj.AddBehaviour<Image>().Sprite = scene.World.Resources.GetSprite(picture);
        return obj;
    }

    [Fact]
    public void The_next_frames_pictures_are_drawn_ahead_once_and_the_frame_only_uploads_them()
    {
        var device = new CountingGraphicsDevice();
        var pictures = new CountedPictures();
        using var test = new CodeWorld(device, pictures);
        test.Load("S", scene =>
        {
            Shows(scene, "shown");
            // The same picture a second time must not give a second pending entry.
            Shows(scene, "shown");
            Shows(scene, "hidden").SetActive(false);
            var faded = scene.CreateObject("faded");
            // At zero alpha the group hides its children, so "under-fade" must not be collected.
            faded.AddBehaviour<FadeGroup>().Alpha = 0;
            Shows(scene, "under-fade", faded);
        });

        var pending = new List<Sprite>();
        PendingPictures.Collect(test.World, pending);
        Assert.Equal(["shown"], pending.Select(s => s.Name));

        test.World.Resources.RenderAhead(pending);
        new Renderer(device).Draw(test.World);
        // Still one after the draw, so the frame used the result made ahead.
        Assert.Equal(1, pictures.Renders["shown"]);
        Assert.Equal([("shown", 16)], device.Uploads);

        // This picture was left out of the pending list, so the draw has to render it itself.
        test.Active.Find("hidden")!.SetActive(true);
        new Renderer(device).Draw(test.World);
        Assert.Equal(1, pictures.Renders["hidden"]);
        Assert.Empty(test.Lines);
    }

    [Fact]
    public void A_picture_that_fails_on_a_worker_is_logged_as_an_error_and_uploads_blank()
    {
        var device = new CountingGraphicsDevice();
        using var test = new CodeWorld(device, new CountedPictures());
        test.Load("S", scene => Shows(scene, "broken"));

        var pending = new List<Sprite>();
        PendingPictures.Collect(test.World, pending);
        test.World.Resources.RenderAhead(pending);
        new Renderer(device).Draw(test.World);

        // The failure was logged once, and drawing the same sprite afterwards added no second
        // line.
        var error = Assert.Single(test.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("'broken'", error.Text);
        Assert.Equal([("broken", 0)], device.Uploads);
    }
}
