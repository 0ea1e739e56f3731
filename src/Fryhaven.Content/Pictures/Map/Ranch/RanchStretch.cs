/*
 * Supplies the ground and the scenery for the first map stretch, while Stretch.Paint decides when
 * and how often they are drawn. PaintGround runs once and must match at top and bottom by itself.
 * Stage paints nothing: it records callbacks in Scenery, which are then run three times, a tile
 * height apart, flat ones before standing ones. A callback must therefore draw the same thing on
 * every run, which is why the random spots come from fixed seeds.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>
/// The steakhouse stretch: sunny desert ranch land with a dusty trail down the middle, the saloon and the
/// water tower, split-rail fences, saguaros, red rocks, barrels, hay and a wagon wheel along the sides.
/// </summary>
internal sealed class RanchStretch() : Stretch(1)
{
    private static readonly SKColor Sand = new(0xFFE9C07C);
    private static readonly SKColor Trail = new(0xFFF4DAA6);
    private static readonly SKColor DryGrass = new(0xFFB9A94C);
    private static readonly SKColor Stone = new(0xFFC9A27A);

    protected override void PaintGround(SKCanvas canvas)
    {
        // One even colour is the same at both edges, so it cannot show a seam.
        canvas.Clear(Sand);
        using var rim = Lane.Band(LaneLeft - 40, LaneRight + 40, 24, 0.4f, Height);
        Ink.Solid(canvas, rim, Shades.Darker(Sand, 0.06f));
        // Shares sway and phase with the rim but is 18 narrower on each side, so a border of even
        // width follows the trail round its bends.
        using var trail = Lane.Band(LaneLeft - 22, LaneRight + 22, 24, 0.4f, Height);
        // Both ends have the same colour, so the trail is one flat tone.
        Ink.Gradient(canvas, trail, Trail, Trail);
    }

    protected override void Stage(Scenery scenery)
    {
        scenery.Flat(c => Decals.Specks(c, 3, new SKRect(LaneLeft, 0, LaneRight, Height), 46, Shades.WithOpacity(Shades.Darker(Trail, 0.3f), 0.22f), Height));
        // Flat things are painted in the order they are added, so the strewn stones and tufts lie
        // over the patches.
        scenery.Flat(PaintPatches);
        scenery.Flat(PaintStrewn);

        // The first number is the foot line used for sorting, and the ones inside the callback
        // place the picture. Scenery sorts by foot, so these lines may stand in any order, except
        // that equal feet, such as the two at 700, are painted in the order they are added.
        scenery.Stand(330, c => Saloon.Paint(c, 330, 330));
        scenery.Stand(342, c => Barrel.Paint(c, 92, 342, 62));
        scenery.Stand(356, c => Barrel.Paint(c, 142, 356, 54));
        scenery.Stand(500, c => Smoker.Paint(c, 476, 500));
        scenery.Stand(520, c => PricklyPear.Paint(c, 70, 520, 60));
        scenery.Stand(700, c => Tumbleweed.Paint(c, 540, 700, 28));
        // Only 16 above the tile's bottom edge, so whatever is drawn lower than that comes back at
        // the top through the copy a tile height up.
        scenery.Stand(1064, c => PricklyPear.Paint(c, 420, 1064, 46));
        scenery.Stand(640, c => Saguaro.Paint(c, 150, 640, 190, leftArm: true, rightArm: true));
        scenery.Stand(560, c => Saguaro.Paint(c, 486, 560, 112, leftArm: true, rightArm: false));
        scenery.Stand(790, c => HayBale.Paint(c, 384, 790, 116));
        scenery.Stand(812, c => HayBale.Paint(c, 486, 812, 92));
        scenery.Stand(880, c => RedRock.Paint(c, 110, 880, 160, 104));
        scenery.Stand(990, c => RanchFence.Paint(c, 70, 520, 990));
        scenery.Stand(1000, c => WagonWheel.Paint(c, 262, 1000, 42));

        // With its foot just 60 below the top edge, any part taller than that shows at the bottom
        // of the tile, through the copy shifted down by 1080.
        scenery.Stand(60, c => Saguaro.Paint(c, 1800, 60, 150, leftArm: false, rightArm: true));
        scenery.Stand(250, c => Saguaro.Paint(c, 1410, 250, 140, leftArm: false, rightArm: true));
        scenery.Stand(300, c => PricklyPear.Paint(c, 1560, 300, 54));
        scenery.Stand(700, c => PricklyPear.Paint(c, 1400, 700, 46));
        scenery.Stand(880, c => Tumbleweed.Paint(c, 1384, 890, 30));
        scenery.Stand(486, c => Tumbleweed.Paint(c, 1856, 486, 24));
        scenery.Stand(430, c => WaterTower.Paint(c, 1680, 430));
        scenery.Stand(520, c => RanchFence.Paint(c, 1380, 1620, 520));
        scenery.Stand(540, c => Barrel.Paint(c, 1440, 540, 58));
        scenery.Stand(650, c => HayBale.Paint(c, 1770, 650, 104));
        scenery.Stand(790, c => RedRock.Paint(c, 1520, 790, 230, 146));
        scenery.Stand(812, c => RedRock.Paint(c, 1660, 812, 104, 62));
        scenery.Stand(960, c => Saguaro.Paint(c, 1840, 960, 120, leftArm: true, rightArm: false));
        scenery.Stand(1010, c => RanchFence.Paint(c, 1420, 1700, 1010));
    }

    private void PaintPatches(SKCanvas canvas)
    {
        // The patch at y 1080 is placed right on the seam and relies on the repeated painting to
        // be whole.
        foreach (var (x, y, w, h) in new[] { (300f, 470f, 300f, 90f), (220f, 1060f, 340f, 100f), (1560f, 640f, 320f, 90f), (1700f, 200f, 260f, 80f), (1500f, 1080f, 220f, 70f) })
        {
            Decals.Patch(canvas, new SKPoint(x, y), w, h, Shades.WithOpacity(DryGrass, 0.35f), 18);
        }

        foreach (var (x, y, w, h) in new[] { (480f, 200f, 160f, 50f), (1450f, 900f, 180f, 60f), (80f, 760f, 140f, 40f) })
        {
            Decals.Patch(canvas, new SKPoint(x, y), w, h, Shades.WithOpacity(Shades.Lighter(Sand, 0.35f), 0.6f), 12);
        }
    }

    private void PaintStrewn(SKCanvas canvas)
    {
        // Both strips stop 50 short of the lane and run the full tile height, which suits the way
        // Scatter measures distance across the seam.
        var sides = new[] { new SKRect(30, 0, 590, Height), new SKRect(1330, 0, 1890, Height) };
        // Starts at 11 on every run, so the three copies agree. The left side uses seeds 11 to 13
        // and the right 14 to 16; adding a Spots call in between shifts the later seeds and moves
        // everything they place.
        var seed = 11;
        foreach (var side in sides)
        {
            using var speck = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(Sand, 0.3f), 0.35f) };
            // Spacing holds only among the spots of one call, so specks, tufts and pebbles may
            // overlap each other. Scatter gives up after 60 tries per wanted spot, here 8400, and
            // can then return fewer than 140.
            foreach (var spot in Scatter.Spots(seed++, 140, side, 26, Height))
            {
                canvas.DrawOval(new SKRect(spot.X - 3, spot.Y - 1.6f, spot.X + 3, spot.Y + 1.6f), speck);
            }

            foreach (var spot in Scatter.Spots(seed++, 16, side, 110, Height))
            {
                Decals.Tuft(canvas, spot, 22, DryGrass);
            }

            foreach (var spot in Scatter.Spots(seed++, 10, side, 140, Height))
            {
                Decals.Pebble(canvas, spot, 7, Stone);
            }
        }

        // Set by hand near the trail's edges, mostly in the gaps that the random strips leave
        // between 590 and 1330.
        foreach (var (x, y, r) in new[] { (600f, 140f, 6f), (612f, 610f, 5f), (1316f, 380f, 6f), (1330f, 860f, 5f), (596f, 930f, 4f) })
        {
            Decals.Pebble(canvas, new SKPoint(x, y), r, Stone);
        }

        foreach (var (x, y) in new[] { (588f, 300f), (1336f, 160f), (1322f, 700f), (604f, 780f) })
        {
            Decals.Tuft(canvas, new SKPoint(x, y), 18, DryGrass, 4);
        }
    }
}
