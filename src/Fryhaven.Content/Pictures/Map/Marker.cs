/*
 * Paints the player's pin from back to front: the red pin with its pale socket, then the face
 * inside the socket, then the hat over the top of both. The three helpers share no state but the
 * canvas, yet their order matters, because each covers part of what the one before it drew. Nearly
 * all coordinates are offsets from Head, so the figure moves as a whole when that point changes,
 * within the limits of the 120 by 140 canvas.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// Where the player stands on the map: a red map pin floating over the next stone, with a smiling chef's face
/// in its round head and his tall white hat poking out over the top.
/// </summary>
internal sealed class Marker() : Picture("Map/Marker", 120, 140)
{
    private const float Outline = 4;
    /// <summary>
    /// The centre of the pin's round part. The hat rises 63 above it and the tip reaches 59 below
    /// it, so y runs from 13 to 135 before outlines, which leaves little room to move it up or
    /// down.
    /// </summary>
    private static readonly SKPoint Head = new(60, 76);
    private static readonly SKColor Red = Palette.Danger;
    private static readonly SKColor Skin = new(0xFFFFCFA0);
    private static readonly SKColor Cloth = new(0xFFFFFDF8);
    private static readonly SKColor Feature = new(0xFF4A2A14);

    public override void Paint(SKCanvas canvas)
    {
        PaintPin(canvas);
        PaintFace(canvas);
        PaintHat(canvas);
    }

    private static void PaintPin(SKCanvas canvas)
    {
        using var round = Shapes.Circle(Head.X, Head.Y, 42);
        // The two upper corners lie about 41.2 from the head's centre, just inside the circle's
        // radius of 42, so the union swallows them and only the tapering sides show.
        using var point = DialogShapes.RoundedPolygon(5, new SKPoint(Head.X - 32, Head.Y + 26), new SKPoint(Head.X + 32, Head.Y + 26), new SKPoint(Head.X, Head.Y + 59));
        using var pin = Shapes.Union(round, point);
        Shadows.Drop(canvas, pin, 0, 3, 2f, 0.3f);
        Ink.Body(canvas, pin, Shades.Lighter(Red, 0.2f), Palette.DangerDark, Shades.OutlineFor(Palette.DangerDark), Outline);
        Shadows.Inner(canvas, pin, Shades.WithOpacity(Shades.Darker(Palette.DangerDark, 0.4f), 0.5f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, pin, new SKRect(Head.X - 34, Head.Y - 34, Head.X - 6, Head.Y - 22), 0.45f, -30f);

        // A radius of 33 inside the pin's 42 leaves a red rim 9 wide.
        using var socket = Shapes.Circle(Head.X, Head.Y, 33);
        Ink.Gradient(canvas, socket, Shades.Darker(Palette.PanelRim, 0.1f), Palette.Cream);
        Shadows.Inner(canvas, socket, Shades.WithOpacity(Shades.Darker(Palette.DangerDark, 0.3f), 0.55f), 0, 3, 2f);
    }

    private static void PaintFace(SKCanvas canvas)
    {
        // Set 1 lower than the socket, so the pale ring around it is 6 wide at the top and 4 at
        // the bottom.
        using var face = Shapes.Circle(Head.X, Head.Y + 1, 28);
        Ink.OutlineOutside(canvas, face, Shades.OutlineFor(Skin), 2.5f);
        Ink.Gradient(canvas, face, Shades.Lighter(Skin, 0.25f), Shades.Darker(Skin, 0.12f));
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Skin, 0.35f), 0.4f), 0, -3, 2f);

        var eyeY = Head.Y + 2;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = Head.X + (side * 11);
            // The middle point is 5 higher than the ends, which bends the line into an upward
            // arch, a smiling closed eye.
            using var eye = Paths.Curve(new SKPoint(x - 5, eyeY + 1.5f), new SKPoint(x, eyeY - 3.5f), new SKPoint(x + 5, eyeY + 1.5f));
            Ink.Line(canvas, eye, Feature, 3);
            using var blush = Shapes.Ellipse(new SKRect(Head.X + (side * 19) - 5, Head.Y + 9, Head.X + (side * 19) + 5, Head.Y + 15));
            Ink.Solid(canvas, blush, Shades.WithOpacity(new SKColor(0xFFFF7D6B), 0.5f));
        }

        using var nose = Shapes.Ellipse(new SKRect(Head.X - 4, Head.Y + 5, Head.X + 4, Head.Y + 11));
        Ink.Solid(canvas, nose, Shades.Darker(Skin, 0.2f));
        // The upper lip sags only to 16.5 below the head's centre at its middle, since a quadratic
        // curve goes half way to its control point, while the lower edge drops to 26.
        using var mouth = Paths.Build(builder =>
        {
            builder.MoveTo(Head.X - 10, Head.Y + 15);
            builder.QuadTo(Head.X, Head.Y + 18, Head.X + 10, Head.Y + 15);
            builder.QuadTo(Head.X + 8, Head.Y + 26, Head.X, Head.Y + 26);
            builder.QuadTo(Head.X - 8, Head.Y + 26, Head.X - 10, Head.Y + 15);
            builder.Close();
        });
        Ink.OutlineOutside(canvas, mouth, Feature, 1.5f);
        Ink.Solid(canvas, mouth, new SKColor(0xFF8E2A22));
        using var tongue = Shapes.Ellipse(new SKRect(Head.X - 5, Head.Y + 20, Head.X + 5, Head.Y + 27));
        // The tongue reaches 1 below the mouth, so it is clipped to the mouth's shape. The restore
        // lifts the clip again, or the moustache would be cut to the mouth as well.
        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, antialias: true);
        Ink.Solid(canvas, tongue, new SKColor(0xFFF07C6E));
        canvas.Restore();

        // Drawn after nose and mouth so that it lies over them. The right half runs back through
        // the left half's offsets with their x signs turned, so a change to one side needs the
        // same change on the other.
        using var moustache = Paths.Build(builder =>
        {
            builder.MoveTo(Head.X, Head.Y + 11);
            builder.CubicTo(Head.X - 6, Head.Y + 7, Head.X - 15, Head.Y + 9, Head.X - 18, Head.Y + 13);
            builder.CubicTo(Head.X - 13, Head.Y + 17, Head.X - 5, Head.Y + 16, Head.X, Head.Y + 13);
            builder.CubicTo(Head.X + 5, Head.Y + 16, Head.X + 13, Head.Y + 17, Head.X + 18, Head.Y + 13);
            builder.CubicTo(Head.X + 15, Head.Y + 9, Head.X + 6, Head.Y + 7, Head.X, Head.Y + 11);
            builder.Close();
        });
        var hair = new SKColor(0xFF7A4A22);
        Ink.Body(canvas, moustache, Shades.Lighter(hair, 0.15f), Shades.Darker(hair, 0.2f), Feature, 1.2f);
    }

    private static void PaintHat(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.OutlineNavy);
        // Three puffs and a block that fills the gaps beneath them, down to where the band will
        // cover its lower edge.
        using var puffs = Paths.Build(builder =>
        {
            builder.AddCircle(Head.X - 15, Head.Y - 42, 12);
            builder.AddCircle(Head.X, Head.Y - 48, 15);
            builder.AddCircle(Head.X + 15, Head.Y - 42, 12);
            builder.AddRect(new SKRect(Head.X - 19, Head.Y - 44, Head.X + 19, Head.Y - 26));
        });
        // The four shapes overlap, so they are merged before painting to let the crown's shading
        // follow its outer edge and not the seams between puffs.
        using var crown = Paths.Union([puffs]);
        using var band = Shapes.RoundedRect(new SKRect(Head.X - 21, Head.Y - 33, Head.X + 21, Head.Y - 21), 5);
        // Used for the outline alone, so that no dark line runs between crown and band; the two
        // are then filled separately with their own colours.
        using var hat = Shapes.Union(crown, band);
        Ink.OutlineOutside(canvas, hat, dark, 3);
        Ink.Gradient(canvas, crown, Cloth, new SKColor(0xFFE3E6EE));
        Shadows.Inner(canvas, crown, Shades.WithOpacity(new SKColor(0xFFB8BFCF), 0.7f), 0, -4, 2.5f);
        // The pleats end 1 above the band's top edge, so they belong to the crown only.
        foreach (var x in new[] { Head.X - 8, Head.X + 8 })
        {
            using var pleat = Paths.Curve(new SKPoint(x, Head.Y - 44), new SKPoint(x + 1, Head.Y - 34));
            Ink.Line(canvas, pleat, Shades.WithOpacity(new SKColor(0xFFB8BFCF), 0.9f), 2);
        }

        Ink.Gradient(canvas, band, new SKColor(0xFFF3F4F8), new SKColor(0xFFD3D8E2));
        Highlights.Gloss(canvas, crown, new SKRect(Head.X - 23, Head.Y - 52, Head.X - 8, Head.Y - 44), 0.5f, -30f);
    }
}
