/*
 * Paints one tree of fixed size from offsets to its foot point, with up as negative y. It works
 * from back to front: the trunk, then the crown whose circles hide the trunk's top, then pale
 * clumps over the crown's shading.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>A big round shade tree in the little square between the shops, its crown in leafy clumps.</summary>
internal static class Tree
{
    private static readonly SKColor Leaves = new(0xFF6DB84A);
    private static readonly SKColor Bark = new(0xFF8A5A34);

    public static void Paint(SKCanvas canvas, SKPoint foot)
    {
        using var trunk = Paths.Build(b =>
        {
            b.MoveTo(foot.X - 30, foot.Y);
            b.QuadTo(foot.X - 14, foot.Y - 140, foot.X - 18, foot.Y - 300);
            b.LineTo(foot.X + 18, foot.Y - 300);
            b.QuadTo(foot.X + 14, foot.Y - 140, foot.X + 30, foot.Y);
            b.Close();
        });
        Facade.Thing(canvas, trunk, Bark, 5, 0.2f);
        using var crown = Paths.Build(b =>
        {
            foreach (var (x, y, r) in new[] { (-120f, -330f, 80f), (-60f, -410f, 96f), (40f, -430f, 100f), (120f, -350f, 84f), (0f, -330f, 100f), (-150f, -260f, 56f), (150f, -270f, 60f) })
            {
                b.AddCircle(foot.X + x, foot.Y + y, r);
            }
        });
        // Merges the seven overlapping circles into one silhouette, so the shadows and outline get
        // a single shape.
        using var leaves = Paths.Union([crown]);
        Shadows.Drop(canvas, leaves, 6, 12, 10, 0.3f);
        Ink.Body(canvas, leaves, Shades.Lighter(Leaves, 0.2f), Shades.Darker(Leaves, 0.25f), Shades.OutlineFor(Leaves));
        Shadows.Inner(canvas, leaves, Shades.WithOpacity(Shades.Darker(Leaves, 0.55f), 0.5f), -6, -16, 14);
        // Each clump fits wholly inside one crown circle, so no clipping is needed: the first lies
        // about 32 from the centre of the circle of radius 96, and 32 + 40 stays below that.
        foreach (var (x, y, r) in new[] { (-70f, -440f, 40f), (30f, -470f, 44f), (-130f, -360f, 30f), (100f, -390f, 34f) })
        {
            using var clump = Shapes.Circle(foot.X + x, foot.Y + y, r);
            Ink.Solid(canvas, clump, Shades.WithOpacity(Shades.Lighter(Leaves, 0.35f), 0.6f));
        }
    }
}
