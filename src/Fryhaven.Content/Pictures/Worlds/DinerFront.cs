/*
 * Paints one still picture from back to front: Paint calls a chain of helpers, and later paint
 * covers earlier. The sign goes first so that the car body hides the feet of its legs, and the
 * windows, door and skirt go on last because they sit on the finished body. The helpers keep no
 * state and share only the fixed colours and the Body rectangle. Many positions are plain canvas
 * coordinates, so a part that moves in one helper may need its neighbours moved in others.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// Restaurant 2, the burger and hot-dog diner: a gleaming chrome diner car with a rounded roof, a red stripe and a
/// chequered skirt, a row of big windows, a teal door with a porthole, and a bulb-lit sign of a burger and a hot dog.
/// </summary>
internal sealed class DinerFront() : Picture("Worlds/Diner", 420, 360)
{
    private static readonly SKColor Chrome = new(0xFFE4ECF3);
    private static readonly SKColor ChromeDeep = new(0xFF9FB0C2);
    private static readonly SKColor Teal = new(0xFF3FBFC8);
    private static readonly SKColor Red = Palette.Danger;
    private static readonly SKColor Bulb = new(0xFFFFE27A);

    /// <summary>
    /// The car is 380 wide and 190 tall. Its roof band, the ends of its stripe and its gloss follow
    /// this rectangle, but the heights of the stripe and ribs, and the windows, door, skirt and
    /// sign legs, have numbers of their own and stay put if it changes.
    /// </summary>
    private static readonly SKRect Body = new(20, 132, 400, 322);

    public override void Paint(SKCanvas canvas)
    {
        Facades.Ground(canvas, 14, 406, 340);
        PaintSign(canvas);
        PaintBody(canvas);
        PaintWindows(canvas);
        PaintDoor(canvas);
        PaintSkirt(canvas);
    }

    private static void PaintSign(SKCanvas canvas)
    {
        // The legs run from 96 to 140, overshooting at both ends: the board reaches down to 104
        // and covers their tops, and the body starts at 132 and covers their feet.
        foreach (var x in new[] { 150f, 270f })
        {
            using var leg = Shapes.Rect(new SKRect(x - 5, 96, x + 5, 140));
            Ink.Body(canvas, leg, Chrome, ChromeDeep, Palette.OutlineNavy, 3);
        }

        var outer = new SKRect(90, 10, 330, 104);
        using var board = Shapes.RoundedRect(outer, 26);
        Shadows.Drop(canvas, board, 0, 5, 3, 0.3f);
        Ink.Body(canvas, board, Shades.Lighter(Red, 0.15f), Palette.DangerDark, Shades.OutlineFor(Red));
        // Leaves a red rim 16 wide at the sides and 14 at top and bottom, which is where the bulbs
        // go.
        var inner = SKRect.Inflate(outer, -16, -14);
        using var face = Shapes.RoundedRect(inner, 14);
        Ink.OutlineOutside(canvas, face, Shades.OutlineFor(Red), 2);
        Ink.Gradient(canvas, face, Shades.Lighter(Palette.Cream, 0.3f), Palette.Cream);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.4f), 0.5f), 0, 4, 2.5f);
        for (var i = 0; i < 22; i++)
        {
            // Dividing by the bulb count keeps the fraction below 1, so the last bulb doesn't land
            // on the first. The path is 612 long here, which puts the bulbs about 27.8 apart.
            var t = i / 22f;
            var p = Perimeter(SKRect.Inflate(outer, -7, -7), t);
            using var bulb = Shapes.Circle(p.X, p.Y, 3.6f);
            Ink.Body(canvas, bulb, SKColors.White, Bulb, Shades.OutlineFor(Red), 1.2f);
        }

        SignFood.Burger(canvas, new SKPoint(inner.MidX - 46, inner.MidY + 3), 62);
        SignFood.HotDog(canvas, new SKPoint(inner.MidX + 50, inner.MidY + 2), 64);
        Highlights.Gloss(canvas, board, new SKRect(outer.Left + 22, outer.Top + 2, outer.Left + 110, outer.Top + 9), 0.45f);
    }

    private static void PaintBody(SKCanvas canvas)
    {
        using var body = Paths.RoundedRect(Body, 46, 14);
        Ink.Body(canvas, body, Shades.Lighter(Chrome, 0.4f), ChromeDeep, Palette.OutlineNavy);
        canvas.Save();
        // The roof band and stripe are plain rectangles across the full width, so the clip is what
        // gives them the body's rounded corners. It must be lifted before the gloss and the later
        // helpers paint.
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using var roof = Shapes.Rect(new SKRect(Body.Left, Body.Top, Body.Right, Body.Top + 22));
        Ink.Gradient(canvas, roof, Shades.Lighter(Teal, 0.2f), Teal);
        using var stripe = Shapes.Rect(new SKRect(Body.Left, 252, Body.Right, 272));
        Ink.Gradient(canvas, stripe, Shades.Lighter(Red, 0.15f), Palette.DangerDark);
        // These lines lie 2 outside the stripe, which runs from 252 to 272, and frame it above and
        // below.
        foreach (var y in new[] { 250f, 274f })
        {
            using var edge = Paths.Build(builder => { builder.MoveTo(Body.Left, y); builder.LineTo(Body.Right, y); });
            Ink.Line(canvas, edge, Shades.WithOpacity(Palette.OutlineNavy, 0.6f), 2);
        }

        foreach (var y in new[] { 284f, 294f, 304f })
        {
            using var rib = Paths.Build(builder => { builder.MoveTo(Body.Left, y); builder.LineTo(Body.Right, y); });
            Ink.Line(canvas, rib, Shades.WithOpacity(ChromeDeep, 0.8f), 2);
            // A white copy 2 below the dark rib makes it look raised. The lowest pair ends near
            // 306, just above the skirt at 310.
            using var shine = Shapes.Moved(rib, 0, 2);
            Ink.Line(canvas, shine, Shades.WithOpacity(SKColors.White, 0.8f), 1.5f);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, body, new SKRect(Body.Left + 40, Body.Top + 26, Body.Left + 200, Body.Top + 36), 0.5f);
    }

    private static void PaintWindows(SKCanvas canvas)
    {
        // Two windows stand on either side of a gap for the door. With 5 of frame round a pane 60
        // wide, the left pair spans 37 to 171 and the right pair 247 to 381, clear of the door
        // frame at 176 to 244. Frames in a pair overlap by 6, the right one on top.
        foreach (var left in new[] { 42f, 106f, 252f, 316f })
        {
            var pane = new SKRect(left, 166, left + 60, 236);
            using var frame = Shapes.RoundedRect(SKRect.Inflate(pane, 5, 5), 8);
            Ink.Body(canvas, frame, Chrome, ChromeDeep, Palette.OutlineNavy, 3);
            using var glass = Shapes.RoundedRect(pane, 5);
            Ink.Gradient(canvas, glass, new SKColor(0xFFCFF0F8), new SKColor(0xFF6CC3E0));
            canvas.Save();
            canvas.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
            using var counter = Shapes.Rect(new SKRect(pane.Left, pane.Bottom - 16, pane.Right, pane.Bottom));
            Ink.Solid(canvas, counter, Shades.WithOpacity(Facades.GlowDeep, 0.55f));
            // The slanted glare ends 8 to the left of the pane, so it needs the clip to keep it
            // off the frame.
            using var glare = Paths.Polygon(new(pane.Left + 12, pane.Top), new(pane.Left + 30, pane.Top), new(pane.Left + 10, pane.Bottom), new(pane.Left - 8, pane.Bottom));
            Ink.Solid(canvas, glare, Shades.WithOpacity(SKColors.White, 0.4f));
            canvas.Restore();
        }
    }

    private static void PaintDoor(SKCanvas canvas)
    {
        using var frame = Paths.RoundedRect(new SKRect(176, 150, 244, 324), 20, 2);
        Ink.Body(canvas, frame, Chrome, ChromeDeep, Palette.OutlineNavy, 4);
        // Door and frame share the same foot at 324, so 8 of chrome shows at the sides and top but
        // none below, where the step begins.
        using var door = Paths.RoundedRect(new SKRect(184, 158, 236, 324), 16, 0);
        Ink.Body(canvas, door, Shades.Lighter(Teal, 0.2f), Shades.Darker(Teal, 0.25f), Shades.OutlineFor(Teal), 2.5f);
        using var porthole = Shapes.Circle(210, 196, 16);
        Ink.Body(canvas, porthole, Chrome, ChromeDeep, Palette.OutlineNavy, 3);
        using var glass = Shapes.Circle(210, 196, 11);
        Ink.Gradient(canvas, glass, new SKColor(0xFFCFF0F8), new SKColor(0xFF6CC3E0));
        using var handle = Shapes.RoundedRect(new SKRect(224, 244, 230, 270), 3);
        Ink.Body(canvas, handle, SKColors.White, ChromeDeep, Palette.OutlineNavy, 2);
        using var step = Shapes.RoundedRect(new SKRect(170, 324, 250, 338), 4);
        Ink.Body(canvas, step, Chrome, ChromeDeep, Palette.OutlineNavy, 3);
    }

    private static void PaintSkirt(SKCanvas canvas)
    {
        // The skirt comes in two pieces, leaving 168 to 252 open for the door step, which spans
        // 170 to 250.
        var skirt = new SKRect(28, 310, 168, 332);
        foreach (var rect in new[] { skirt, new SKRect(252, 310, 392, 332) })
        {
            using var band = Shapes.Rect(rect);
            Ink.OutlineOutside(canvas, band, Palette.OutlineNavy, 3);
            Ink.Solid(canvas, band, Palette.Cream);
            canvas.Save();
            canvas.ClipPath(band, SKClipOperation.Intersect, antialias: true);
            // A piece is 140 wide, which isn't a multiple of 11: the thirteenth column starts 132
            // in and would end 3 past the edge, so the clip trims it.
            for (var x = rect.Left; x < rect.Right; x += 11)
            {
                for (var row = 0; row < 2; row++)
                {
                    // Only the dark squares are painted, over the cream band. Column 0 is dark in
                    // row 0 and cream in row 1, and column 1 is the other way round.
                    if (((int)((x - rect.Left) / 11) + row) % 2 == 0)
                    {
                        using var check = Shapes.Rect(new SKRect(x, rect.Top + (row * 11), x + 11, rect.Top + ((row + 1) * 11)));
                        Ink.Solid(canvas, check, Palette.OutlineNavy);
                    }
                }
            }

            canvas.Restore();
        }
    }

    /// <summary>The point a fraction of the way round a rounded rectangle's edge, starting at the top left and going clockwise.</summary>
    private static SKPoint Perimeter(SKRect rect, float t)
    {
        // Follows four straight sides with square corners, taking off the length of each side
        // passed until the rest falls on one. For the sign's 226 by 80 path, t = 0.5 gives 306;
        // less 226 and 80 leaves 0, the bottom right corner.
        var total = 2 * (rect.Width + rect.Height);
        var d = t * total;
        if (d < rect.Width)
        {
            return new SKPoint(rect.Left + d, rect.Top);
        }

        d -= rect.Width;
        if (d < rect.Height)
        {
            return new SKPoint(rect.Right, rect.Top + d);
        }

        d -= rect.Height;
        if (d < rect.Width)
        {
            return new SKPoint(rect.Right - d, rect.Bottom);
        }

        // The left side is climbed from the bottom, so t = 1 would come back to the starting
        // corner.
        return new SKPoint(rect.Left, rect.Bottom - (d - rect.Width));
    }
}
