/*
 * Checks that the renderer skips images outside the layout before it spends a draw call or a
 * texture on them. Each case places one 100 × 100 image and draws one frame.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.UI;

namespace Engine.Tests.Graphics;

public sealed class RendererTests
{
    private sealed class Pictures : ISpriteSource
    {
        public bool Knows(string name) => true;

        public Vector2 NativeSize(string name) => new(100, 100);

        public (int Width, int Height, byte[] Rgba) Render(string name) => (1, 1, new byte[4]);
    }

    /// <summary>
    /// The layout spans 1080 × 1920. At x -49 the right edge is at 1 and shows; at -51 it is at -1.
    /// Turned by 45 degrees the image reaches about 70.7 each way, so -60 still counts by its
    /// bounding box and -80 does not. Scaled by 4 it reaches 200, so -150 shows.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 1, 1)]
    [InlineData(-49, 960, 0, 1, 1)]
    [InlineData(-51, 960, 0, 1, 0)]
    [InlineData(1129, 1969, 0, 1, 1)]
    [InlineData(1131, 960, 0, 1, 0)]
    [InlineData(540, 2100, 0, 1, 0)]
    [InlineData(-60, -60, 45, 1, 1)]
    [InlineData(-80, -80, 45, 1, 0)]
    [InlineData(-150, 960, 0, 4, 1)]
    public void An_image_wholly_outside_the_layout_costs_no_draw_call_and_its_texture_is_never_made(float x, float y, float rotation, float scale, int drawn)
    {
        var device = new CountingGraphicsDevice();
        using var test = new CodeWorld(device, new Pictures());
        test.Load("S", scene =>
        {
            var obj = scene.CreateObject("thing");
            obj.AddBehaviour<Image>().Sprite = scene.World.Resources.GetSprite("thing");
            obj.Size = new Vector2(100, 100);
            obj.Position = new Vector2(x, y);
            obj.LocalRotation = rotation;
            obj.LocalScale = new Vector2(scale);
        });

        new Renderer(device).Draw(test.World);

        Assert.Equal(drawn, device.DrawCalls);
        Assert.Equal(drawn, device.TexturesCreated);
    }
}
