using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>Path builders for the shapes every family needs.</summary>
public static class Shapes
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    /// <summary>A path from SVG path data; malformed data gives an empty path rather than an exception.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? new SKPath();

    /// <summary>A closed polygon through the given points.</summary>
    public static SKPath Polygon(params ReadOnlySpan<SKPoint> points)
    {
        var path = new SKPath();
        if (points.Length == 0)
        {
            return path;
        }

        path.MoveTo(points[0]);
        foreach (var point in points[1..])
        {
            path.LineTo(point);
        }

        path.Close();
        return path;
    }
}
