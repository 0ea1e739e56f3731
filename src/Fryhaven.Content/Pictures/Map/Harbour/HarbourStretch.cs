/*
 * Composes the harbour map stretch in two steps. PaintGround lays the sand, the paler lane and the
 * sea, and Stage then hands the scenery its painters: flat ones for specks, waves and beach
 * litter, standing ones for boats, buildings, crabs and gulls. Positions are fixed or come from
 * seeded scatters. Shore.X swings between 418 and 522 at the widest, so things placed left of 418
 * are over water at any y, and things right of 522 are past the water's edge.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>
/// The seaside café stretch: the sea along the left with a sailboat, a fishing boat, buoys and a jetty, gulls
/// overhead, soft sand down the middle, and on the right a lighthouse on its rocks, striped beach huts,
/// parasols, crabs, starfish and shells.
/// </summary>
internal sealed class HarbourStretch() : Stretch(3)
{
    /// <summary>
    /// Base for the ground, the lane, the specks and the wet band in Shore, which are lightened or
    /// darkened from it, so changing it shifts them together.
    /// </summary>
    private static readonly SKColor Sand = new(0xFFF3DDAE);
    private static readonly SKColor Dune = new(0xFF9CC45A);

    protected override void PaintGround(SKCanvas canvas)
    {
        // Clear overwrites the whole canvas, so it has to come first; the shore comes last so that
        // sea and wet sand cover what lies beneath them.
        canvas.Clear(Sand);
        using var lane = Lane.Band(LaneLeft - 26, LaneRight + 26, 26, 1.2f, Height);
        Ink.Solid(canvas, lane, Shades.Lighter(Sand, 0.35f));
        Shore.Paint(canvas, Height, Sand);
    }

    protected override void Stage(Scenery scenery)
    {
        scenery.Flat(c => Decals.Specks(c, 3, new SKRect(LaneLeft, 0, LaneRight, Height), 46, Shades.WithOpacity(Shades.Darker(Sand, 0.25f), 0.22f), Height));
        scenery.Flat(PaintWaves);
        scenery.Flat(PaintBeach);

        // The first number repeats the waterline or foot given to the painter, so move both
        // together. The jetty is the exception: its painter takes left, right and top, and 600
        // falls within its deck, which spans 560 to 616.
        scenery.Stand(330, c => Sailboat.Paint(c, 200, 330, new SKColor(0xFFF04E3E), new SKColor(0xFF4FC3F7)));
        scenery.Stand(600, c => Jetty.Paint(c, 170, 540, 560));
        scenery.Stand(820, c => FishingBoat.Paint(c, 240, 820));
        scenery.Stand(120, c => Buoy.Paint(c, 380, 120));
        scenery.Stand(1010, c => Buoy.Paint(c, 90, 1010));
        scenery.Stand(880, c => Crab.Paint(c, 566, 880, 46));

        scenery.Stand(520, c => Lighthouse.Paint(c, 1720, 520));
        scenery.Stand(880, c => BeachHut.Paint(c, 1432, 880, new SKColor(0xFF5AB8E8), new SKColor(0xFF3E7FC0)));
        scenery.Stand(904, c => BeachHut.Paint(c, 1590, 904, new SKColor(0xFFFFC94A), Palette.Danger));
        scenery.Stand(1000, c => Parasol.Paint(c, 1790, 1000, new SKColor(0xFFF46A8A)));
        scenery.Stand(210, c => Parasol.Paint(c, 1440, 210, new SKColor(0xFF3FB0A8)));
        scenery.Stand(340, c => Crab.Paint(c, 1380, 340, 52));
        scenery.Stand(650, c => Crab.Paint(c, 1520, 650, 40));

        // A gull's y is a place in the air, not a foot on the ground, so these do not repeat it;
        // 2000 is above every other number given to Stand here, the next being 1010.
        scenery.Stand(2000, c => Gull.Paint(c, 300, 200, 76));
        scenery.Stand(2000, c => Gull.Paint(c, 430, 620, 58));
        scenery.Stand(2000, c => Gull.Paint(c, 1560, 420, 66));
        scenery.Stand(2000, c => Gull.Paint(c, 1840, 760, 54));
        scenery.Stand(2000, c => Gull.Paint(c, 130, 940, 60));
    }

    private void PaintWaves(SKCanvas canvas)
    {
        foreach (var spot in Scatter.Spots(31, 26, new SKRect(30, 0, 400, Height), 80, Height))
        {
            // Drops crests within 60 of the shoreline, keeping them clear of the foam. Where the
            // shore runs at 430, for example, a spot at 380 is skipped and one at 360 stays.
            if (spot.X > Shore.X(spot.Y, Height) - 60)
            {
                continue;
            }

            // Varies the size from 22 up to just under 36 by position alone, so a given spot keeps
            // its size on each repaint. At X = 100 the remainder is 2 and w is 24.
            var w = 22 + (spot.X % 14);
            using var crest = SKPath.ParseSvgPathData("M0,0 Q0.5,-0.6 1,0 Q1.5,-0.6 2,0");
            crest.Transform(SKMatrix.CreateScaleTranslation(w, w, spot.X - w, spot.Y));
            Ink.Line(canvas, crest, Shades.WithOpacity(Shore.Foam, 0.7f), 3.5f);
        }

        foreach (var spot in Scatter.Spots(32, 14, new SKRect(30, 0, 420, Height), 120, Height))
        {
            Highlights.Sparkle(canvas, spot, 7, 0.7f);
        }
    }

    private void PaintBeach(SKCanvas canvas)
    {
        using var speck = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(Sand, 0.25f), 0.35f) };
        // The two strips leave 610 to 1320 free of these grains. Each uses its left edge as seed,
        // so their patterns differ, and asks for a quarter of its width in spots, rounded down: 50
        // wide gives 12 and 570 gives 142.
        foreach (var side in new[] { new SKRect(560, 0, 610, Height), new SKRect(1320, 0, 1890, Height) })
        {
            foreach (var spot in Scatter.Spots((int)side.Left, (int)(side.Width / 4), side, 24, Height))
            {
                canvas.DrawCircle(spot, 2.4f, speck);
            }
        }

        foreach (var (x, y, r, a) in new[] { (585f, 240f, 13f, 20f), (1360f, 560f, 15f, -15f), (1660f, 760f, 12f, 40f), (1860f, 240f, 14f, 10f) })
        {
            Shells.Starfish(canvas, new SKPoint(x, y), r, a);
        }

        foreach (var (x, y, r, a) in new[] { (600f, 700f, 11f, -10f), (1330f, 120f, 12f, 15f), (1480f, 1040f, 11f, -25f), (1800f, 620f, 10f, 5f), (575f, 1020f, 10f, 30f) })
        {
            Shells.Scallop(canvas, new SKPoint(x, y), r, a);
        }

        foreach (var spot in Scatter.Spots(33, 12, new SKRect(1800, 0, 1900, Height), 70, Height))
        {
            Decals.Tuft(canvas, spot, 30, Dune);
        }
    }
}
