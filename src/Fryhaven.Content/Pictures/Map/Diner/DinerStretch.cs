/*
 * Paints one stretch of the map through two overrides: PaintGround fills the paving and the
 * boardwalk, and Stage hands the scenery the flat forecourts and the standing props as drawing
 * callbacks. Both place things against the inherited lane edges, with Walk as the boardwalk's
 * margin beyond them, so the street lamps keep their distance from the boards. Diners, cars and
 * other props sit at fixed coordinates and do not follow a change to the lane.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>
/// The burger and hot-dog stretch: a warm town street with a wooden boardwalk down the middle, checker-tiled
/// forecourts before two railcar diners with soft neon boards, street lamps, parked cars, a hot-dog cart and
/// flowering planters.
/// </summary>
internal sealed class DinerStretch() : Stretch(2)
{
    private const float PlankHeight = 36;
    /// <summary>
    /// How far the boardwalk reaches beyond the lane on each side; the lamps in Stage add it too.
    /// </summary>
    private const float Walk = 36;

    private static readonly SKColor Pavement = new(0xFFEED8BC);
    private static readonly SKColor Plank = new(0xFFD9A46A);
    private static readonly SKColor TileRed = new(0xFFF0A08E);
    private static readonly SKColor TileCream = new(0xFFFFF3E0);

    protected override void PaintGround(SKCanvas canvas)
    {
        // Clear overwrites the whole canvas, so it must come before the slab lines, and the
        // boardwalk comes last to cover the lines that cross the middle.
        canvas.Clear(Pavement);
        using var slab = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Shades.WithOpacity(Shades.Darker(Pavement, 0.25f), 0.4f) };
        for (var y = 0f; y <= Height; y += 120)
        {
            canvas.DrawLine(0, y, Width, y, slab);
        }

        for (var x = 40f; x < Width; x += 120)
        {
            canvas.DrawLine(x, 0, x, Height, slab);
        }

        PaintBoardwalk(canvas);
    }

    protected override void Stage(Scenery scenery)
    {
        // The first two forecourts are centred on their diners and start 6 pixels below them: 70
        // to 530 has its middle at 300, the x of the diner whose foot is 360. Move a diner and its
        // forecourt together.
        scenery.Flat(c => Checker(c, new SKRect(70, 366, 530, 446)));
        scenery.Flat(c => Checker(c, new SKRect(1390, 726, 1850, 806)));
        scenery.Flat(c => Checker(c, new SKRect(150, 990, 450, 1070)));

        // The first argument of each Stand call repeats the y that the prop is painted at, so
        // change both together.
        scenery.Stand(360, c => DinerHouse.Paint(c, 300, 360, new SKColor(0xFF9ADCCB), Palette.Danger, Neon.Burger));
        scenery.Stand(720, c => DinerHouse.Paint(c, 1620, 720, new SKColor(0xFFFFE2A0), new SKColor(0xFF3FB0A8), Neon.HotDog));
        scenery.Stand(700, c => PoleSign.Paint(c, 100, 700, Neon.Shake));
        scenery.Stand(790, c => HotDogCart.Paint(c, 400, 790));
        scenery.Stand(930, c => RetroCar.Paint(c, 190, 930, new SKColor(0xFFF49AB0), facingLeft: false));
        scenery.Stand(1040, c => Planter.Paint(c, 520, 1040, 80, Neon.Yellow));

        scenery.Stand(180, c => Planter.Paint(c, 1420, 180, 84, Neon.Yellow));
        scenery.Stand(320, c => RetroCar.Paint(c, 1680, 320, new SKColor(0xFF7EC8E3), facingLeft: true));
        scenery.Stand(480, c => PoleSign.Paint(c, 1850, 480, Neon.Star));
        scenery.Stand(1030, c => Planter.Paint(c, 1440, 1030, 92, Neon.Pink));
        scenery.Stand(1060, c => PoleSign.Paint(c, 1850, 1060, Neon.Burger));

        // The lamps stand 40 pixels outside the boardwalk, 360 apart, and the right-hand row is
        // shifted by 180 so that the two sides alternate. Each pass has its own y, so each
        // callback keeps its own value.
        foreach (var y in new[] { 200f, 560f, 920f })
        {
            scenery.Stand(y, c => StreetLamp.Paint(c, LaneLeft - Walk - 40, y));
        }

        foreach (var y in new[] { 20f, 380f, 740f })
        {
            scenery.Stand(y, c => StreetLamp.Paint(c, LaneRight + Walk + 40, y));
        }
    }

    private void PaintBoardwalk(SKCanvas canvas)
    {
        var left = LaneLeft - Walk;
        var right = LaneRight + Walk;
        // The fixed seed gives the same joints on each repaint; drawing extra numbers from it
        // would move the joints after that point.
        var seams = new Random(5);
        // The division is in floats, so a leftover strip still gets a plank: a height of 100 gives
        // 2.78, hence rows 0 to 2, the last running on to 108.
        for (var row = 0; row < Height / PlankHeight; row++)
        {
            var top = row * PlankHeight;
            var tone = row % 3 == 0 ? Shades.Lighter(Plank, 0.04f) : row % 3 == 1 ? Plank : Shades.Darker(Plank, 0.03f);
            using var plank = Shapes.Rect(new SKRect(left, top, right, top + PlankHeight));
            Ink.Gradient(canvas, plank, Shades.Lighter(tone, 0.05f), tone);
            using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 2, Color = Shades.WithOpacity(Shades.Darker(Plank, 0.35f), 0.3f) };
            canvas.DrawLine(left, top, right, top, seam);
            // Keeps the joint at least 120 pixels from either edge, as long as the boardwalk is
            // wider than 240. At 640 wide, the joint falls between 120 and 520 from the left.
            var joint = left + 120 + (float)(seams.NextDouble() * (right - left - 240));
            canvas.DrawLine(joint, top, joint, top + PlankHeight, seam);
        }

        // The 16 pixel beams lie inside the edges and are painted after the planks, so they cover
        // the plank ends.
        foreach (var x in new[] { left, right - 16 })
        {
            using var beam = Shapes.Rect(new SKRect(x, 0, x + 16, Height));
            Ink.Solid(canvas, beam, Shades.Darker(Plank, 0.3f));
        }

        using var edge = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Shades.OutlineFor(Plank) };
        canvas.DrawLine(left, 0, left, Height, edge);
        canvas.DrawLine(right, 0, right, Height, edge);
    }

    private static void Checker(SKCanvas canvas, SKRect area)
    {
        using var apron = Shapes.RoundedRect(area, 14);
        Shadows.Drop(canvas, apron, 0, 3, 3, 0.15f);
        Ink.Solid(canvas, apron, TileCream);
        canvas.Save();
        canvas.ClipPath(apron, SKClipOperation.Intersect, antialias: true);
        const float tile = 40;
        using var red = new SKPaint { IsAntialias = true, Color = TileRed };
        for (var row = 0; row * tile < area.Height; row++)
        {
            // Odd rows start one column in, which makes the checks, and the cream apron shows
            // through the gaps. In an area 460 wide, row 1 ends with column 11, from 440 to 480,
            // and the clip cuts its last 20 pixels.
            for (var column = row % 2; column * tile < area.Width; column += 2)
            {
                canvas.DrawRect(new SKRect(area.Left + (column * tile), area.Top + (row * tile), area.Left + ((column + 1) * tile), area.Top + ((row + 1) * tile)), red);
            }
        }

        canvas.Restore();
        // The rim is stroked along the area's edge, so half its width lies outside; it has to wait
        // until the clip is lifted or that half would be lost.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Shades.Darker(TileRed, 0.35f) };
        canvas.DrawRoundRect(area, 14, 14, rim);
    }
}
