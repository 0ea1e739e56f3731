/*
 * Draws a car side on, with its front to the right, and mirrors the canvas when it should face
 * left, so there is one set of coordinates for both directions. The parts go from back to front:
 * cabin and glass, then the body over the cabin's lower edge, then bumpers, lamp and wheels.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>A rounded fifties car parked side on: a two-tone body, chrome bumpers, whitewall tyres.</summary>
internal static class RetroCar
{
    public static void Paint(SKCanvas canvas, float x, float foot, SKColor paint, bool facingLeft)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        var chrome = new SKColor(0xFFDCE3EA);
        Decals.Footing(canvas, x, foot, 130, 0.3f);
        // Saved whichever way the car faces, so that the Restore at the end always has its match
        // and the mirroring does not reach later drawing.
        canvas.Save();
        if (facingLeft)
        {
            // Mirrors about the vertical line through x: the lamp at x + 116 lands at x - 116,
            // while heights stay as they are.
            canvas.Scale(-1, 1, x, foot);
        }

        using var cabin = Paths.Blob(new(x - 70, foot - 70), new(x - 44, foot - 118), new(x + 30, foot - 120), new(x + 62, foot - 72));
        Ink.Body(canvas, cabin, SKColors.White, Palette.Cream, outline, 4);
        using var glass = Paths.Blob(new(x - 54, foot - 76), new(x - 36, foot - 108), new(x + 24, foot - 110), new(x + 48, foot - 76));
        Ink.Gradient(canvas, glass, new SKColor(0xFFB8E6F4), new SKColor(0xFF7CC4E4));
        using var pillar = Paths.Curve(new SKPoint(x - 4, foot - 112), new SKPoint(x - 4, foot - 76));
        Ink.Line(canvas, pillar, SKColors.White, 6);

        // The body's top at foot - 82 covers the cabin's base at about foot - 70, so the cabin
        // must be painted first.
        using var body = Paths.RoundedRect(new SKRect(x - 126, foot - 82, x + 126, foot - 24), 30, 18);
        Ink.Body(canvas, body, Shades.Lighter(paint, 0.2f), Shades.Darker(paint, 0.15f), outline);
        using var fin = Paths.Curve(new SKPoint(x - 120, foot - 56), new SKPoint(x, foot - 60), new SKPoint(x + 118, foot - 52));
        Ink.Line(canvas, fin, Shades.WithOpacity(SKColors.White, 0.75f), 4);
        Highlights.Gloss(canvas, body, new SKRect(x - 104, foot - 80, x - 20, foot - 70), 0.45f);
        // Left edges of bumpers 18 wide, so they span -130 to -112 and 112 to 130, each standing 4
        // pixels out from the body.
        foreach (var bx in new[] { -130f, 112f })
        {
            using var bumper = Shapes.RoundedRect(new SKRect(x + bx, foot - 44, x + bx + 18, foot - 28), 6);
            Ink.Body(canvas, bumper, SKColors.White, chrome, outline, 3);
        }

        using var lamp = Shapes.Circle(x + 116, foot - 62, 7);
        Ink.Body(canvas, lamp, new SKColor(0xFFFFF3B0), Neon.Yellow, outline, 2.5f);
        foreach (var wx in new[] { -72f, 74f })
        {
            // The centre is one radius above foot, so the tyre rests on the ground line. The white
            // ring from 9 to 15 leaves 7 pixels of dark tread outside it.
            using var tyre = Shapes.Circle(x + wx, foot - 22, 22);
            Ink.Body(canvas, tyre, new SKColor(0xFF4A4E58), new SKColor(0xFF30343C), outline, 3);
            using var wall = Shapes.Ring(x + wx, foot - 22, 15, 9);
            Ink.Solid(canvas, wall, SKColors.White);
            using var hub = Shapes.Circle(x + wx, foot - 22, 8);
            Ink.Gradient(canvas, hub, SKColors.White, chrome);
        }

        canvas.Restore();
    }
}
