/*
 * Draws the beam across the given width, then sets iron straps on it at even steps. The beam runs
 * 40 past the top and both sides, which keeps its rounded corners out of the picture.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>The heavy beam along the top of the wall, held by black iron straps with round bolts.</summary>
internal static class CeilingBeam
{
    private static readonly SKColor Beam = new(0xFF7A4A24);
    private static readonly SKColor Iron = new(0xFF4A403C);

    public static void Paint(SKCanvas canvas, float width)
    {
        var dark = Shades.OutlineFor(Beam);
        using var beam = Shapes.RoundedRect(new SKRect(-40, -40, width + 40, WallBoards.Top), 12);
        Shadows.Drop(canvas, beam, 0, 10, 6, 0.4f);
        Ink.Body(canvas, beam, Shades.Lighter(Beam, 0.1f), Shades.Darker(Beam, 0.3f), dark);
        WoodGrain.Paint(canvas, beam, Beam, 12, 5);
        Shadows.Inner(canvas, beam, Shades.WithOpacity(Shades.Lighter(Beam, 0.4f), 0.5f), 0, -3, 1.5f);
        // At a width of 1920 the straps fall at 150, 690, 1230 and 1770. Their lower ends follow
        // WallBoards.Top, but the bolts' heights are fixed and would not move with it.
        for (var x = 150f; x < width; x += 540)
        {
            using var strap = Shapes.RoundedRect(new SKRect(x - 22, 6, x + 22, WallBoards.Top - 4), 5);
            Ink.Body(canvas, strap, Shades.Lighter(Iron, 0.2f), Shades.Darker(Iron, 0.3f), Shades.OutlineFor(Iron), 3);
            foreach (var y in new[] { 18f, 40f })
            {
                using var bolt = Shapes.Circle(x, y, 5);
                Ink.Body(canvas, bolt, Shades.Lighter(Iron, 0.5f), Iron, Shades.OutlineFor(Iron), 1.5f);
            }
        }
    }
}
