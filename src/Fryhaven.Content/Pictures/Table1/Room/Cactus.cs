/*
 * Draws the potted cactus upwards from a single foot point, the middle of the pot's base. Trunk
 * and arms are merged into one silhouette before they are inked, and the pot is painted afterwards
 * so that it hides the trunk's lower end. The shapes reach 30 to either side of the foot and 89
 * above it, outlines not counted.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>A little potted saguaro with two arms, in a terracotta pot, standing on the sill.</summary>
internal static class Cactus
{
    private static readonly SKColor Green = new(0xFF5FA84A);
    private static readonly SKColor Clay = new(0xFFD0703E);

    public static void Paint(SKCanvas canvas, SKPoint foot)
    {
        var dark = Shades.OutlineFor(Green);
        using var trunk = Shapes.RoundedRect(new SKRect(foot.X - 11, foot.Y - 84, foot.X + 11, foot.Y - 20), 11);
        // Holds both arms, each an upright with a crosspiece. The crosspieces reach 5 into the
        // trunk, which runs from -11 to 11, so the union closes without a gap. The arm on the
        // right sits higher.
        using var left = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(foot.X - 30, foot.Y - 66, foot.X - 18, foot.Y - 38), 6, 6);
            builder.AddRoundRect(new SKRect(foot.X - 30, foot.Y - 46, foot.X - 6, foot.Y - 36), 5, 5);
            builder.AddRoundRect(new SKRect(foot.X + 18, foot.Y - 74, foot.X + 30, foot.Y - 48), 6, 6);
            builder.AddRoundRect(new SKRect(foot.X + 6, foot.Y - 56, foot.X + 30, foot.Y - 46), 5, 5);
        });
        using var plant = Paths.Union([trunk, left]);
        Ink.Body(canvas, plant, Shades.Lighter(Green, 0.25f), Shades.Darker(Green, 0.2f), dark, 4);
        using var rib = Paths.Curve(new SKPoint(foot.X - 2, foot.Y - 78), new SKPoint(foot.X - 2, foot.Y - 24));
        Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Darker(Green, 0.35f), 0.6f), 2);
        Highlights.Gloss(canvas, plant, new SKRect(foot.X - 8, foot.Y - 80, foot.X - 3, foot.Y - 50), 0.45f);
        // Centred on the trunk's top edge, so half of the flower stands above the plant.
        using var flower = Shapes.Circle(foot.X + 3, foot.Y - 84, 5);
        Ink.Body(canvas, flower, new SKColor(0xFFFF9EC4), new SKColor(0xFFE85A8A), Shades.OutlineFor(new SKColor(0xFFE85A8A)), 2);

        // The pot starts 28 above the foot while the trunk ends at 20, so the trunk seems to stand
        // in it. The lip overlaps the pot and is filled last, and the shared outline leaves no
        // line between them.
        using var pot = Paths.Polygon(new(foot.X - 22, foot.Y - 28), new(foot.X + 22, foot.Y - 28), new(foot.X + 16, foot.Y), new(foot.X - 16, foot.Y));
        using var lip = Shapes.RoundedRect(new SKRect(foot.X - 25, foot.Y - 32, foot.X + 25, foot.Y - 22), 3);
        using var whole = Shapes.Union(pot, lip);
        Ink.OutlineOutside(canvas, whole, Shades.OutlineFor(Clay), 4);
        Ink.Gradient(canvas, pot, Clay, Shades.Darker(Clay, 0.3f));
        Ink.Gradient(canvas, lip, Shades.Lighter(Clay, 0.25f), Clay);
        Highlights.Gloss(canvas, lip, new SKRect(foot.X - 20, foot.Y - 31, foot.X, foot.Y - 27), 0.45f);
    }
}
