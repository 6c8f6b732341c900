/*
 * Draw(World) brackets one frame between the device's BeginFrame and EndFrame and walks the object
 * trees depth first, so later objects go over earlier ones. Alpha passes down the recursion by
 * value, so a fade group reaches its own object and descendants but not its siblings. DrawImage
 * and DrawLabel turn behaviours into device calls, building offsets in the object's local space
 * before WorldMatrix carries them into the layout. Labels get their lines with this class as the
 * measurer, so widths come from the device that draws the text.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Graphics;

/// <summary>
/// Draws the world: root objects in draw order, each object before its children, images and
/// labels with the alpha of their enclosing fade groups. An image wholly outside the reference
/// layout costs no draw call: the device clips to that area anyway. Allocates nothing.
/// </summary>
public sealed class Renderer : ITextMeasure
{
    private readonly IGraphicsDevice _device;
    private readonly DrawOrder _order = new();

    public Renderer(IGraphicsDevice device) => _device = device;

    public string DefaultFace { get; set; } = "";

    public Color Background { get; set; } = Color.Black;

    public void Draw(World world)
    {
        _device.BeginFrame(Background);
        var roots = _order.Collect(world.Scenes);
        for (var i = 0; i < roots.Count; i++)
        {
            Draw(roots[i], 1f);
        }

        _device.EndFrame();
    }

    public float Width(string face, string text, float fontSize) => _device.MeasureText(face, text, fontSize).X;

    private void Draw(SceneObject obj, float alpha)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var behaviours = obj.Behaviours;
        // Groups are multiplied in a pass of their own, so they also fade images listed before
        // them on the same object. A 0.5 group inside another 0.5 group gives 0.25.
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is FadeGroup { Enabled: true } group)
            {
                alpha *= group.Alpha;
            }
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        for (var i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case Image { Enabled: true } image:
                    DrawImage(obj, image, alpha);
                    break;
                case Label { Enabled: true } label:
                    DrawLabel(obj, label, alpha);
                    break;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Draw(children[i], alpha);
        }
    }

    private void DrawImage(SceneObject obj, Image image, float alpha)
    {
        var color = image.Color;
        color = color.WithAlpha(color.A * alpha);
        if (color.A <= 0.001f)
        {
            return;
        }

        // With row vectors the left matrix applies first, so the mirroring is about the object's
        // own centre.
        var transform = image.FlipX ? Matrix3x2.CreateScale(-1, 1) * obj.WorldMatrix : obj.WorldMatrix;
        if (OutsideLayout(transform, obj.Size))
        {
            return;
        }

        // A sprite whose texture is null draws nothing; the plain rectangle is for images with no
        // sprite at all.
        if (image.Sprite?.Texture is { } texture)
        {
            _device.DrawTexture(texture, transform, obj.Size, color);
        }
        else if (image.Sprite is null)
        {
            _device.DrawRectangle(transform, obj.Size, color);
        }
    }

    /// <summary>
    /// Tests the bounding box: a 100 × 40 image turned 90° reaches 20 sideways and 50 up and down.
    /// One that just touches the edge is still drawn.
    /// </summary>
    private static bool OutsideLayout(Matrix3x2 transform, Vector2 size)
    {
        var half = size * 0.5f;
        var centre = transform.Translation;
        // The rectangle's half extents along the layout's axes, whatever its rotation and scale.
        var reachX = MathF.Abs(transform.M11 * half.X) + MathF.Abs(transform.M21 * half.Y);
        var reachY = MathF.Abs(transform.M12 * half.X) + MathF.Abs(transform.M22 * half.Y);
        var layout = CanvasScaler.ReferenceResolution;
        return centre.X + reachX < 0 || centre.X - reachX > layout.X || centre.Y + reachY < 0 || centre.Y - reachY > layout.Y;
    }

    private void DrawLabel(SceneObject obj, Label label, float alpha)
    {
        if (label.Text.Length == 0)
        {
            return;
        }

        var color = label.Color.WithAlpha(label.Color.A * alpha);
        var face = label.Face.Length > 0 ? label.Face : DefaultFace;
        var lines = label.Lines(this, face);
        var lineHeight = label.FontSize * label.LineSpacing;
        // The last line counts only its font size: three lines at size 40 and spacing 1.5 take 60
        // * 2 + 40 = 160. In a box 200 high, VerticalAlign 0.5 then puts the top at -80.
        var blockHeight = lineHeight * (lines.Count - 1) + label.FontSize;
        var size = obj.Size;
        var top = -size.Y * 0.5f + (size.Y - blockHeight) * label.VerticalAlign;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // Left-aligned lines never use the width, so they skip measuring.
            var width = label.Align == TextAlign.Left ? 0 : Width(face, line, label.FontSize);
            var left = label.Align switch
            {
                TextAlign.Left => -size.X * 0.5f,
                TextAlign.Right => size.X * 0.5f - width,
                _ => -width * 0.5f,
            };
            var transform = Matrix3x2.CreateTranslation(left, top + i * lineHeight) * obj.WorldMatrix;
            _device.DrawText(face, line, transform, label.FontSize, color);
        }
    }
}
