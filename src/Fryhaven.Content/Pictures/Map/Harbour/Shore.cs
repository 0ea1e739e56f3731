using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>
/// The sea along the left of the harbour stretch: deep blue far out, paling to the shallows, a dark wet band of
/// sand and two lines of foam where it meets the beach. The shoreline sways on waves that repeat once a tile.
/// </summary>
internal static class Shore
{
    public static readonly SKColor Deep = new(0xFF3FA6D6);
    public static readonly SKColor Shallow = new(0xFF8EDCEA);
    public static readonly SKColor Foam = new(0xFFF6FCFF);

    public static float X(float y, float height)
    {
        var turn = MathF.Tau * y / height;
        return 470 + (38 * MathF.Sin(turn + 0.5f)) + (14 * MathF.Sin((3 * turn) + 1.3f));
    }

    public static void Paint(SKCanvas canvas, float height, SKColor sand)
    {
        using var wet = Edge(height, 34);
        Ink.Solid(canvas, wet, Shades.Darker(sand, 0.12f));
        using var sea = Edge(height, 0);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(520, 0), [Deep, Shades.Mix(Deep, Shallow, 0.5f), Shallow], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var water = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(sea, water);

        using var line = Curve(height, 0);
        Ink.Line(canvas, line, Foam, 9);
        using var second = Curve(height, -26);
        using var dash = SKPathEffect.CreateDash([70f, 40f], 12);
        using var lace = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = Shades.WithOpacity(Foam, 0.7f), PathEffect = dash };
        canvas.DrawPath(second, lace);
    }

    private static SKPath Edge(float height, float offset)
    {
        var points = new List<SKPoint> { new(-10, -80) };
        for (var y = -80f; y <= height + 80; y += 20)
        {
            points.Add(new SKPoint(X(y, height) + offset, y));
        }

        points.Add(new SKPoint(-10, height + 80));
        return Paths.Polygon([.. points]);
    }

    private static SKPath Curve(float height, float offset)
    {
        var points = new List<SKPoint>();
        for (var y = -80f; y <= height + 80; y += 20)
        {
            points.Add(new SKPoint(X(y, height) + offset, y));
        }

        return Paths.Curve([.. points]);
    }
}
