/*
 * Draws lamp posts and the strings of bulbs between points, all as static calls that keep nothing.
 * Post returns the point at its head, which a caller can pass to Festoon as one end of a string.
 * Both put a soft Glow under the solid parts, so the light seems to come from behind the glass.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>The square's old iron lamp posts with their glowing lanterns, and strings of festoon bulbs hung from them to the shops.</summary>
internal static class StreetLights
{
    private static readonly SKColor Iron = new(0xFF2F3D57);
    private static readonly SKColor Bulb = new(0xFFFFD46B);

    /// <summary>A lamp post standing on the pavement; returns the point where its lantern hangs strings from.</summary>
    public static SKPoint Post(SKCanvas canvas, SKPoint foot, float height)
    {
        var outline = Shades.OutlineFor(Iron);
        var head = new SKPoint(foot.X, foot.Y - height);
        Glow(canvas, new SKPoint(head.X, head.Y + 20), 150, 0.55f);
        Shadows.Contact(canvas, new SKRect(foot.X - 36, foot.Y - 8, foot.X + 40, foot.Y + 6), 0.3f, 4);
        using var pole = Paths.Build(b =>
        {
            b.AddRect(new SKRect(foot.X - 7, head.Y + 40, foot.X + 7, foot.Y - 30));
            b.AddRoundRect(new SKRect(foot.X - 22, foot.Y - 36, foot.X + 22, foot.Y), 6, 6);
            b.AddRoundRect(new SKRect(foot.X - 14, foot.Y - 90, foot.X + 14, foot.Y - 30), 6, 6);
        });
        // The shaft, foot and collar overlap by a few pixels; merging them gives one outline
        // without lines across the joints. The shaft runs from 40 below the head to 30 above the
        // foot, so height has to be well over 70.
        using var post = Paths.Union([pole]);
        Ink.Body(canvas, post, Shades.Lighter(Iron, 0.25f), Iron, outline, 4);
        using var glass = Paths.Polygon(new(head.X - 26, head.Y - 6), new(head.X + 26, head.Y - 6), new(head.X + 18, head.Y + 44), new(head.X - 18, head.Y + 44));
        Ink.OutlineOutside(canvas, glass, outline, 4);
        Ink.Gradient(canvas, glass, new SKColor(0xFFFFF4C8), Bulb);
        // The cap overlaps the glass by 2 pixels at the top, and the bottom plate further down
        // hides both the glass's lower edge and the start of the shaft, so both are painted after
        // them.
        using var cap = Paths.Polygon(new(head.X - 36, head.Y - 4), new(head.X, head.Y - 34), new(head.X + 36, head.Y - 4));
        Ink.Body(canvas, cap, Shades.Lighter(Iron, 0.25f), Iron, outline, 4);
        using var knob = Shapes.Circle(head.X, head.Y - 38, 7);
        Ink.Body(canvas, knob, Shades.Lighter(Iron, 0.3f), Iron, outline, 3);
        using var bottom = Shapes.RoundedRect(new SKRect(head.X - 22, head.Y + 40, head.X + 22, head.Y + 52), 4);
        Ink.Body(canvas, bottom, Shades.Lighter(Iron, 0.25f), Iron, outline, 3);
        return head;
    }

    /// <summary>A sagging wire between two points with warm bulbs along it.</summary>
    public static void Festoon(SKCanvas canvas, SKPoint from, SKPoint to, float sag, int bulbs)
    {
        // This is the curve's control point, not a point on the wire. It is measured from the
        // lower end, since y grows downwards. With both ends at 300 and a sag of 80 it lies at
        // 380, and the wire itself dips only to 340.
        var middle = new SKPoint((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + sag);
        // The same quadratic curve that QuadTo draws, so bulbs land on the wire; the two must use
        // the same three points. As the control point is halfway across, equal steps of t are also
        // equal steps in x.
        SKPoint At(float t) => new(
            ((1 - t) * (1 - t) * from.X) + (2 * (1 - t) * t * middle.X) + (t * t * to.X),
            ((1 - t) * (1 - t) * from.Y) + (2 * (1 - t) * t * middle.Y) + (t * t * to.Y));
        using var wire = Paths.Build(b =>
        {
            b.MoveTo(from);
            b.QuadTo(middle, to);
        });
        Ink.Line(canvas, wire, Shades.WithOpacity(Palette.OutlineBrown, 0.85f), 3);
        // The count is the number of gaps, and the ends stay free: 6 gives five bulbs, from 1/6 to
        // 5/6, while 1 or less gives a bare wire.
        for (var i = 1; i < bulbs; i++)
        {
            var p = At(i / (float)bulbs);
            Glow(canvas, new SKPoint(p.X, p.Y + 14), 26, 0.5f);
            using var bulb = Shapes.Ellipse(new SKRect(p.X - 8, p.Y + 4, p.X + 8, p.Y + 26));
            Ink.Body(canvas, bulb, new SKColor(0xFFFFF6D0), Bulb, Shades.OutlineFor(Bulb), 2.5f);
            using var socket = Shapes.RoundedRect(new SKRect(p.X - 5, p.Y - 2, p.X + 5, p.Y + 7), 2);
            Ink.Solid(canvas, socket, Palette.OutlineBrown);
        }
    }

    private static void Glow(SKCanvas canvas, SKPoint c, float radius, float opacity)
    {
        // The gradient's radius matches the circle's, so the light fades out exactly at the rim.
        using var shader = SKShader.CreateRadialGradient(c, radius, [Shades.WithOpacity(new SKColor(0xFFFFE08A), opacity), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(c, radius, paint);
    }
}
