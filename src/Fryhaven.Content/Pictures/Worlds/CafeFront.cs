/*
 * Paints a fixed house front of 420 by 360 units, working from back to front through the calls in
 * Paint. The roof covers the wall's upper edge, the sign sits on the gable, the awning follows the
 * windows and door so that it and its shadow lie over the wall, and the deck comes last to hide
 * where wall and door end. The painters share only the colour fields and the canvas, whose clips
 * and turns each one undoes before it returns. Coordinates are absolute, so parts that touch have
 * to be moved together.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// Restaurant 3, the seaside café: a pale blue beach house under a coral gable, its oval sign showing a crab beside
/// a slice of French toast, a striped awning, shuttered windows, a white door with a porthole, a lifebuoy and flower pots on the deck.
/// </summary>
internal sealed class CafeFront() : Picture("Worlds/Cafe", 420, 360)
{
    private static readonly SKColor Wall = new(0xFF9ED7EA);
    private static readonly SKColor Roof = new(0xFFF07F5A);
    private static readonly SKColor Trim = new(0xFFFFFDF8);
    private static readonly SKColor Shutter = new(0xFF3F7FC0);
    private static readonly SKColor Deck = new(0xFFD9AE76);

    public override void Paint(SKCanvas canvas)
    {
        Facades.Ground(canvas, 14, 406, 340);
        PaintHouse(canvas);
        PaintRoof(canvas);
        PaintSign(canvas);
        PaintWindow(canvas, new SKRect(76, 236, 140, 296));
        PaintWindow(canvas, new SKRect(280, 236, 344, 296));
        PaintDoor(canvas);
        PaintAwning(canvas);
        PaintDeck(canvas);
    }

    private static void PaintHouse(SKCanvas canvas)
    {
        using var wall = Shapes.Rect(new SKRect(50, 150, 370, 326));
        Ink.Body(canvas, wall, Shades.Lighter(Wall, 0.2f), Shades.Darker(Wall, 0.15f), Shades.OutlineFor(Wall));
        Facades.Boards(canvas, wall, Wall, 16, upright: false);
        Shadows.Inner(canvas, wall, Shades.WithOpacity(Shades.Darker(Wall, 0.45f), 0.45f), 0, 8, 5);
        // The corner boards reach 1 past the wall's edges, 49 to 63 on the left, and come after
        // the wall's boards and inner shadow to cover their ends.
        foreach (var x in new[] { 56f, 364f })
        {
            using var corner = Shapes.Rect(new SKRect(x - 7, 150, x + 7, 326));
            Ink.Body(canvas, corner, Trim, Palette.PorcelainShade, Shades.OutlineFor(Wall), 2.5f);
        }
    }

    private static void PaintRoof(SKCanvas canvas)
    {
        using var gable = Paths.Polygon(new(24, 168), new(210, 50), new(396, 168));
        Ink.Body(canvas, gable, Shades.Lighter(Roof, 0.15f), Shades.Darker(Roof, 0.2f), Shades.OutlineFor(Roof));
        canvas.Save();
        canvas.ClipPath(gable, SKClipOperation.Intersect, antialias: true);
        for (var y = 70f; y < 170; y += 18)
        {
            // Every second row is shifted by 13, half a shingle. Because y grows by the same 18 it
            // is divided by, the whole part goes up by one per row and its parity alternates: y 70
            // gives 3 and a start at 23, y 88 gives 4 and a start at 10. Rows run the full width
            // and rely on the clip for the gable's slopes.
            for (var x = 10f + (((int)(y / 18) % 2) * 13); x < 410; x += 26)
            {
                using var shingle = Paths.Build(builder =>
                {
                    builder.MoveTo(x, y);
                    builder.QuadTo(x + 13, y + 16, x + 26, y);
                });
                Ink.Line(canvas, shingle, Shades.WithOpacity(Shades.Darker(Roof, 0.35f), 0.5f), 2);
            }
        }

        canvas.Restore();
        // Left open, so only the two slopes get a trim board. It is drawn after the clip is lifted
        // because it straddles the gable's edge, where it covers the cut ends of the shingles.
        using var fascia = Paths.Build(builder =>
        {
            builder.MoveTo(22, 170);
            builder.LineTo(210, 50);
            builder.LineTo(398, 170);
        });
        Ink.Line(canvas, fascia, Shades.OutlineFor(Roof), 14);
        Ink.Line(canvas, fascia, Trim, 8);
        Highlights.Gloss(canvas, gable, new SKRect(90, 108, 190, 120), 0.4f, -30f);
    }

    private static void PaintSign(SKCanvas canvas)
    {
        var outer = new SKRect(116, 76, 304, 150);
        using var rope = Shapes.Ellipse(outer);
        Shadows.Drop(canvas, rope, 0, 5, 3, 0.3f);
        Ink.Body(canvas, rope, new SKColor(0xFFE8C98E), new SKColor(0xFFC49A5A), Palette.OutlineBrown);
        // Dashes of 7 with gaps of 5, stroked 4 inside the rim, mark the rope's twist; they stay
        // within the 10 that the face leaves uncovered.
        using var twist = SKPathEffect.CreateDash([7, 5], 0);
        using var twistPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shades.WithOpacity(Palette.OutlineBrown, 0.45f), PathEffect = twist };
        canvas.DrawOval(SKRect.Inflate(outer, -4, -4), twistPaint);
        var inner = SKRect.Inflate(outer, -10, -10);
        using var face = Shapes.Ellipse(inner);
        Ink.OutlineOutside(canvas, face, Shades.WithOpacity(Palette.OutlineBrown, 0.7f), 2);
        Ink.Gradient(canvas, face, new SKColor(0xFFEFFAFD), new SKColor(0xFFBFE6F2));
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shutter, 0.35f), 0, 4, 2.5f);
        // Crab and toast are placed from the middle of the face, about 40 to either side, so they
        // follow if the oval moves.
        SignFood.CrabOnSign(canvas, new SKPoint(inner.MidX - 40, inner.MidY + 8), 60);
        SignFood.FrenchToast(canvas, new SKPoint(inner.MidX + 42, inner.MidY + 4), 50);
    }

    private static void PaintWindow(SKCanvas canvas, SKRect pane)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // This is the shutter's left edge on both sides. Subtracting 30 allows for the
            // shutter's width of 24 plus the gap of 6 that the right side has: a pane from 76 to
            // 140 gets shutters at 46 to 70 and 146 to 170.
            var x = side < 0 ? pane.Left - 30 : pane.Right + 6;
            using var shutter = Shapes.RoundedRect(new SKRect(x, pane.Top - 4, x + 24, pane.Bottom + 4), 3);
            Ink.Body(canvas, shutter, Shades.Lighter(Shutter, 0.15f), Shades.Darker(Shutter, 0.2f), Shades.OutlineFor(Shutter), 3);
            for (var y = pane.Top + 6; y < pane.Bottom; y += 9)
            {
                using var slat = Paths.Build(builder => { builder.MoveTo(x + 4, y); builder.LineTo(x + 20, y); });
                Ink.Line(canvas, slat, Shades.WithOpacity(Shades.Darker(Shutter, 0.45f), 0.7f), 2);
            }
        }

        Facades.Window(canvas, pane, Trim, new SKColor(0xFFFFF3DC));
    }

    private static void PaintDoor(SKCanvas canvas)
    {
        using var frame = Paths.RoundedRect(new SKRect(176, 220, 244, 326), 30, 0);
        Ink.Body(canvas, frame, Trim, Palette.PorcelainShade, Shades.OutlineFor(Wall), 4);
        // The door sits 8 inside the frame at the left, right and top, but both end at 326, where
        // the deck covers the lower edge.
        using var door = Paths.RoundedRect(new SKRect(184, 228, 236, 326), 24, 0);
        Ink.Body(canvas, door, new SKColor(0xFFFFFDF8), new SKColor(0xFFD9E6EC), Shades.OutlineFor(Wall), 2.5f);
        using var ring = Shapes.Circle(210, 256, 14);
        Ink.Body(canvas, ring, Palette.Coin, Shades.Darker(Palette.Coin, 0.3f), Shades.OutlineFor(Palette.Coin), 2);
        // Shares its centre with the ring, so the brass shows as an even band of 5.
        using var glass = Shapes.Circle(210, 256, 9);
        Ink.Gradient(canvas, glass, new SKColor(0xFFCFF0F8), new SKColor(0xFF6CC3E0));
        using var knob = Shapes.Circle(226, 292, 3.5f);
        Ink.Solid(canvas, knob, Shades.Darker(Palette.Coin, 0.3f));
    }

    private static void PaintAwning(SKCanvas canvas)
    {
        using var awning = Paths.Build(builder =>
        {
            builder.MoveTo(62, 178);
            builder.LineTo(358, 178);
            builder.LineTo(368, 208);
            // Ten scallops run from right to left, as the path has just come down the right side.
            // 10 times 31.6 is 316, which takes the edge from 368 to 52, and Close then draws the
            // slanted left side up to 62.
            for (var i = 0; i < 10; i++)
            {
                var x = 368 - (i * 31.6f);
                builder.QuadTo(x - 15.8f, 222, x - 31.6f, 208);
            }

            builder.Close();
        });
        Shadows.Drop(canvas, awning, 0, 8, 4, 0.3f);
        Ink.OutlineOutside(canvas, awning, Shades.OutlineFor(Roof), 4);
        Ink.Solid(canvas, awning, Trim);
        canvas.Save();
        canvas.ClipPath(awning, SKClipOperation.Intersect, antialias: true);
        // Stepping by two colours every other scallop, five in all. The stripes run past the
        // awning above and below, so the clip shapes their ends.
        for (var i = 0; i < 10; i += 2)
        {
            var x = 52 + (i * 31.6f);
            using var stripe = Paths.Polygon(new(x + 12, 176), new(x + 43, 176), new(x + 31.6f, 226), new(x, 226));
            Ink.Solid(canvas, stripe, Roof);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, awning, new SKRect(80, 180, 220, 188), 0.4f);
    }

    private static void PaintDeck(SKCanvas canvas)
    {
        using var deck = Shapes.RoundedRect(new SKRect(16, 324, 404, 342), 4);
        Ink.Body(canvas, deck, Shades.Lighter(Deck, 0.15f), Shades.Darker(Deck, 0.2f), Shades.OutlineFor(Deck), 4);
        for (var x = 40f; x < 404; x += 36)
        {
            using var gap = Paths.Build(builder => { builder.MoveTo(x, 326); builder.LineTo(x, 340); });
            Ink.Line(canvas, gap, Shades.WithOpacity(Shades.Darker(Deck, 0.45f), 0.6f), 2);
        }

        using var post = Shapes.Rect(new SKRect(22, 200, 34, 326));
        Ink.Body(canvas, post, Trim, Palette.PorcelainShade, Shades.OutlineFor(Wall), 3);
        // Centred on the post, which spans 22 to 34, and painted after it so that the ring hangs
        // in front.
        PaintLifebuoy(canvas, new SKPoint(28, 262));
        Facades.FlowerPot(canvas, new SKPoint(160, 326), 28, new SKColor(0xFFFF8FB1));
        Facades.FlowerPot(canvas, new SKPoint(262, 326), 28, Palette.PatienceHalf);
        Facades.FlowerPot(canvas, new SKPoint(390, 326), 30, new SKColor(0xFFFF8FB1));
    }

    private static void PaintLifebuoy(SKCanvas canvas, SKPoint c)
    {
        using var ring = Shapes.Ring(c.X, c.Y, 24, 12);
        Ink.Body(canvas, ring, SKColors.White, Palette.PorcelainShade, Shades.OutlineFor(Palette.Danger), 3);
        canvas.Save();
        canvas.ClipPath(ring, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 4; i++)
        {
            // The inner Save and Restore undo each turn but keep the ring's clip, so the bands
            // land at 45, 135, 225 and 315 degrees. Without them the turns would add up, and the
            // second band would be at 45 + 135 = 180.
            canvas.Save();
            canvas.RotateDegrees((i * 90) + 45, c.X, c.Y);
            // The band runs from the centre to 26, past the ring's radius of 24; the clip leaves
            // only the part on the ring.
            using var band = Shapes.Rect(new SKRect(c.X - 7, c.Y - 26, c.X + 7, c.Y));
            Ink.Solid(canvas, band, Palette.Danger);
            canvas.Restore();
        }

        canvas.Restore();
        Highlights.Gloss(canvas, ring, new SKRect(c.X - 20, c.Y - 22, c.X - 4, c.Y - 14), 0.45f, -30f);
    }
}
