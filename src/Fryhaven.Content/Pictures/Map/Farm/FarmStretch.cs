/*
 * Lays out one farm stretch of the map. PaintGround fills the grass and the lane, while Stage
 * hands the scenery object a drawing callback for each item, Flat for what lies on the ground and
 * Stand for what rises from it. The items themselves are drawn by the static painters of this
 * namespace. Coordinates are fixed numbers on the stretch's own canvas, with the lane taken from
 * the inherited bounds.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>
/// The breakfast stretch: a green farm in the morning, an earth lane down the middle, the farmhouse with its
/// picket fence and egg basket, a vegetable bed and orange trees on the left, and on the right the red barn
/// and silo, a wheat patch, the duck pond, a haystack and hens with their chicks.
/// </summary>
internal sealed class FarmStretch() : Stretch(4)
{
    private static readonly SKColor Grass = new(0xFFA3D46E);
    private static readonly SKColor Earth = new(0xFFEBDAA8);

    protected override void PaintGround(SKCanvas canvas)
    {
        // Clear replaces whatever is on the canvas, so it has to come first.
        canvas.Clear(Grass);
        // The verge is 16 wider than the lane on each side, and the lane is painted over it, which
        // leaves a darker grass border. Keep the other arguments equal in both calls so the bands
        // match.
        using var verge = Lane.Band(LaneLeft - 36, LaneRight + 36, 28, 2.4f, Height);
        Ink.Solid(canvas, verge, Shades.Darker(Grass, 0.1f));
        using var lane = Lane.Band(LaneLeft - 20, LaneRight + 20, 28, 2.4f, Height);
        Ink.Solid(canvas, lane, Earth);
    }

    protected override void Stage(Scenery scenery)
    {
        scenery.Flat(c => Decals.Specks(c, 3, new SKRect(LaneLeft, 0, LaneRight, Height), 46, Shades.WithOpacity(Shades.Darker(Earth, 0.3f), 0.22f), Height));
        scenery.Flat(PaintMeadow);
        scenery.Flat(c => Fields.Vegetables(c, new SKRect(50, 600, 540, 870)));
        scenery.Flat(c => Fields.WheatPatch(c, new SKRect(1370, 30, 1880, 200)));
        scenery.Flat(c => Fields.Pond(c, new SKRect(1390, 720, 1740, 880)));
        // Both ducks sit inside the pond's rectangle, 1390 to 1740 by 720 to 880, and are added
        // after it. Move them with the pond.
        scenery.Flat(c => Duck.Paint(c, 1500, 800, 44, facingLeft: false));
        scenery.Flat(c => Duck.Paint(c, 1620, 840, 38, facingLeft: true));

        // The first argument of Stand repeats the foot given to the painter, so change both when
        // moving an item.
        scenery.Stand(380, c => Farmhouse.Paint(c, 300, 380));
        // The fence pieces below leave a gap from 250 to 350, in front of the farmhouse door at
        // 270 to 330.
        scenery.Stand(470, c => PicketFence.Paint(c, 60, 250, 470));
        scenery.Stand(470, c => PicketFence.Paint(c, 350, 540, 470));
        scenery.Stand(430, c => EggBasket.Paint(c, 540, 430));
        scenery.Stand(540, c => Sunflower.Paint(c, 70, 540, 110));
        scenery.Stand(556, c => Sunflower.Paint(c, 116, 556, 96));
        scenery.Stand(530, c => Sunflower.Paint(c, 162, 530, 120));
        scenery.Stand(560, c => Hen.Paint(c, 380, 560, 90, facingLeft: false));
        scenery.Stand(574, c => Hen.PaintChick(c, 446, 574, 40, facingLeft: true));
        scenery.Stand(1030, c => OrangeTree.Paint(c, 130, 1030, 160));
        scenery.Stand(1000, c => OrangeTree.Paint(c, 450, 1000, 130));

        scenery.Stand(560, c => Barn.Paint(c, 1630, 560));
        scenery.Stand(540, c => Silo.Paint(c, 1842, 540));
        scenery.Stand(290, c => PicketFence.Paint(c, 1380, 1520, 290));
        scenery.Stand(640, c => Hen.Paint(c, 1410, 640, 92, facingLeft: true, brown: true));
        scenery.Stand(660, c => Hen.PaintChick(c, 1470, 660, 40, facingLeft: true));
        scenery.Stand(672, c => Hen.PaintChick(c, 1514, 672, 38, facingLeft: false));
        scenery.Stand(620, c => Hen.Paint(c, 1850, 620, 84, facingLeft: true));
        scenery.Stand(960, c => Haystack.Paint(c, 1820, 960, 130));
        scenery.Stand(1060, c => OrangeTree.Paint(c, 1440, 1060, 140));
    }

    private void PaintMeadow(SKCanvas canvas)
    {
        foreach (var (x, y, w, h) in new[] { (300f, 520f, 420f, 110f), (1600f, 280f, 380f, 90f), (1600f, 960f, 420f, 120f), (300f, 960f, 360f, 80f) })
        {
            Decals.Patch(canvas, new SKPoint(x, y), w, h, Shades.WithOpacity(Shades.Lighter(Grass, 0.35f), 0.55f), 20);
        }

        foreach (var (x, y, w, h) in new[] { (120f, 200f, 200f, 60f), (1800f, 420f, 180f, 60f), (560f, 700f, 120f, 40f) })
        {
            Decals.Patch(canvas, new SKPoint(x, y), w, h, Shades.WithOpacity(Shades.Darker(Grass, 0.2f), 0.4f), 14);
        }

        var seed = 41;
        // Left and right meadows; 600 to 1320 is left out for the lane.
        foreach (var side in new[] { new SKRect(30, 0, 600, Height), new SKRect(1320, 0, 1890, Height) })
        {
            // Each call takes its own seed, 41 to 43 on the left and 44 to 46 on the right. A
            // scatter call added in between shifts the seeds after it and so rearranges those
            // plants.
            foreach (var spot in Scatter.Spots(seed++, 22, side, 90, Height))
            {
                Decals.Tuft(canvas, spot, 20, Shades.Darker(Grass, 0.15f));
            }

            foreach (var spot in Scatter.Spots(seed++, 18, side, 100, Height))
            {
                // The colour comes from the position, so it is stable between paints: X 100.6
                // gives white, 101.4 yellow.
                Decals.Flower(canvas, spot, 7, spot.X % 2 < 1 ? SKColors.White : new SKColor(0xFFFFE07A));
            }

            foreach (var spot in Scatter.Spots(seed++, 10, side, 140, Height))
            {
                Highlights.Sparkle(canvas, spot, 6, 0.6f);
            }
        }
    }
}
