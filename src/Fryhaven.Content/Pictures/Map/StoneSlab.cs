using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The flat round stone every level sits on, seen from above at a slant: a slightly uneven top face on a thick
/// side, one outline round both and a soft shadow on the ground. The level number is written on the face's
/// middle by the game, so the stones keep their details at the rim.
/// </summary>
internal static class StoneSlab
{
    public const int Width = 150;
    public const int Height = 120;

    /// <summary>How far the side shows below the face.</summary>
    public const float Depth = 22;

    /// <summary>The top face's bounds; its middle is where the number goes.</summary>
    public static readonly SKRect Face = new(12, 9, 138, 81);

    // A touch of unevenness so the slab reads as stone rather than a coin.
    private static readonly float[] Wobble = [1f, 0.985f, 1.012f, 0.992f, 1.008f, 0.978f, 1.01f, 0.99f, 1.015f, 0.985f, 1.004f, 0.99f];

    public static SKPath FacePath()
    {
        var centre = new SKPoint(Face.MidX, Face.MidY);
        var points = Wobble.Select((w, i) =>
        {
            var angle = i * MathF.Tau / Wobble.Length;
            return new SKPoint(centre.X + (MathF.Cos(angle) * Face.Width / 2 * w), centre.Y + (MathF.Sin(angle) * Face.Height / 2 * w));
        });
        return Paths.Blob([.. points]);
    }

    /// <summary>Paints shadow, side and face, and returns the face for the details laid on it.</summary>
    public static SKPath Paint(SKCanvas canvas, SKColor faceTop, SKColor faceBottom, SKColor side)
    {
        var face = FacePath();
        using var body = BodyPath(face);
        Shadows.Contact(canvas, new SKRect(Face.Left + 4, Face.Bottom + Depth - 16, Face.Right - 4, Face.Bottom + Depth + 10), 0.3f, 4f);

        Ink.OutlineOutside(canvas, body, Shades.OutlineFor(side), Ink.Outline);
        Ink.Gradient(canvas, body, Shades.Lighter(side, 0.1f), Shades.Darker(side, 0.35f));
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(side, 0.55f), 0.5f), 0, -4, 2.5f);
        using var rim = Shapes.Moved(face, 0, 3);
        Ink.Solid(canvas, rim, Shades.WithOpacity(Shades.Lighter(side, 0.35f), 0.75f));

        Ink.Gradient(canvas, face, faceTop, faceBottom);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(faceBottom, 0.4f), 0.45f), 0, -5, 3.5f);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Lighter(faceTop, 0.7f), 0.8f), 0, 3, 1.5f);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Shades.WithOpacity(Shades.Darker(side, 0.45f), 0.85f) };
        canvas.DrawPath(face, edge);
        return face;
    }

    /// <summary>The glossy top-left highlight of a polished stone.</summary>
    public static void Gloss(SKCanvas canvas, SKPath face, float opacity) =>
        Highlights.Gloss(canvas, face, new SKRect(Face.Left + 18, Face.Top + 7, Face.Left + 64, Face.Top + 21), opacity, -14f);

    private static SKPath BodyPath(SKPath face)
    {
        var steps = Enumerable.Range(0, 12).Select(i => Shapes.Moved(face, 0, Depth * i / 11f)).ToList();
        var body = Paths.Union(steps);
        steps.ForEach(step => step.Dispose());
        return body;
    }
}
