/*
 * Paints a closed crate by building up layers on one rounded front: planks, then a diagonal brace,
 * then the frame, and last a gloss and the padlock. Each helper receives the same crate path and
 * outline colour from Paint, which owns the path and disposes of it at the end. The helpers' order
 * matters, since the frame has to cover the ends of the seams and the brace.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// What covers an item not yet on sale: a nailed wooden crate of planks with a cross brace, shut with a gold
/// padlock hanging on its front.
/// </summary>
internal sealed class LockedCrate() : Picture("Upgrades/Box", 150, 150)
{
    private static readonly SKRect Front = new(14, 22, 136, 132);
    private static readonly SKColor Plank = Palette.WoodLight;

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        Shadows.Contact(canvas, new SKRect(12, 126, 138, 146), 0.3f, 4f);
        using var crate = Shapes.RoundedRect(Front, 10);
        Ink.Body(canvas, crate, Shades.Lighter(Plank, 0.15f), Palette.Wood, dark);
        PaintPlanks(canvas, crate, dark);
        PaintBrace(canvas, crate, dark);
        PaintFrame(canvas, crate, dark);
        Highlights.Gloss(canvas, crate, new SKRect(Front.Left + 10, Front.Top + 3, Front.Left + 70, Front.Top + 10), 0.42f);
        // Lands at (75, 91), which puts the lock's body between y 85 and 129, inside the front's
        // lower edge at 132.
        Padlock.Paint(canvas, new SKPoint(Front.MidX, Front.MidY + 14), 1f);
    }

    private static void PaintPlanks(SKCanvas canvas, SKPath crate, SKColor dark)
    {
        WoodGrain.Paint(canvas, crate, Plank, 10, 3);
        canvas.Save();
        canvas.ClipPath(crate, SKClipOperation.Intersect, antialias: true);
        // The step is a quarter of the 110-unit height, giving seams at 49.5, 77 and 104.5 and so
        // four equal planks. The next value, 132, is the bottom edge itself, and the 5-unit margin
        // keeps a seam from being drawn there. A change to the front's height needs a new step.
        for (var y = Front.Top + 27.5f; y < Front.Bottom - 5; y += 27.5f)
        {
            using var seam = Paths.Curve(new SKPoint(Front.Left, y), new SKPoint(Front.Right, y));
            Ink.Line(canvas, seam, Shades.WithOpacity(dark, 0.55f), 2.5f);
            // A pale line just under each dark seam makes the next plank's upper edge seem to
            // catch the light.
            using var lit = Paths.Curve(new SKPoint(Front.Left, y + 2.5f), new SKPoint(Front.Right, y + 2.5f));
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Plank, 0.5f), 0.5f), 1.5f);
        }

        canvas.Restore();
    }

    /// <summary>A diagonal board from corner to corner, under the frame.</summary>
    private static void PaintBrace(SKCanvas canvas, SKPath crate, SKColor dark)
    {
        canvas.Save();
        canvas.ClipPath(crate, SKClipOperation.Intersect, antialias: true);
        using var board = Paths.Curve(new SKPoint(Front.Left + 6, Front.Bottom - 8), new SKPoint(Front.Right - 6, Front.Top + 8));
        Ink.Line(canvas, board, dark, 22);
        // The 17-unit stroke over the 22-unit one leaves 2.5 units of dark on either side as the
        // board's outline.
        Ink.Line(canvas, board, Palette.Wood, 17);
        // Shifted up and to the left by about 6 units across the board, which keeps the light
        // within its half width of 8.5.
        using var light = Paths.Curve(new SKPoint(Front.Left + 4, Front.Bottom - 14), new SKPoint(Front.Right - 10, Front.Top + 4));
        Ink.Line(canvas, light, Shades.WithOpacity(Shades.Lighter(Plank, 0.4f), 0.6f), 3);
        canvas.Restore();
    }

    /// <summary>The darker boards round the edge, with a nail at each corner.</summary>
    private static void PaintFrame(SKCanvas canvas, SKPath crate, SKColor dark)
    {
        // Insetting by 13 units gives the frame its board width. Inflate returns a new rectangle,
        // so the shared Front stays as it is.
        var inner = SKRect.Inflate(Front, -13, -13);
        using var hole = Shapes.RoundedRect(inner, 3);
        using var frame = Shapes.Difference(crate, hole);
        Ink.OutlineOutside(canvas, hole, Shades.WithOpacity(dark, 0.8f), 1.5f);
        Ink.Gradient(canvas, frame, Palette.Wood, Palette.WoodDark);
        WoodGrain.Paint(canvas, frame, Palette.Wood, 7, 9);
        // Half the 13-unit board width is 6.5, so each nail sits midway across both boards that
        // meet at its corner.
        foreach (var (x, y) in new[] { (Front.Left + 6.5f, Front.Top + 6.5f), (Front.Right - 6.5f, Front.Top + 6.5f), (Front.Left + 6.5f, Front.Bottom - 6.5f), (Front.Right - 6.5f, Front.Bottom - 6.5f) })
        {
            using var nail = Shapes.Circle(x, y, 3);
            Ink.Body(canvas, nail, new SKColor(0xFFD9DEE8), new SKColor(0xFF8E97AB), dark, 1.2f);
        }
    }
}
