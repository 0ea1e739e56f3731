/*
 * Paints a wall shelf from the position of its board: first a bracket near each end, then the
 * board above them, so the board's shadow falls across the ironwork. It keeps no state, and the
 * caller paints anything standing on the shelf afterwards.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>A thick wall shelf on iron brackets; whatever stands on it is painted by the caller onto its top.</summary>
internal static class Shelf
{
    private static readonly SKColor Iron = new(0xFF4A403C);

    /// <summary>
    /// Also sets where the brackets begin, so they stay flush with the underside of the board when
    /// it changes.
    /// </summary>
    public const float Thickness = 20;

    public static void Paint(SKCanvas canvas, float left, float right, float top)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        foreach (var x in new[] { left + 50, right - 50 })
        {
            using var bracket = Paths.Build(builder =>
            {
                builder.MoveTo(x - 6, top + Thickness);
                builder.LineTo(x + 6, top + Thickness);
                builder.LineTo(x + 6, top + 70);
                builder.QuadTo(x + 6, top + 76, x, top + 76);
                builder.QuadTo(x - 6, top + 76, x - 6, top + 70);
                builder.Close();
                // A second contour adds the curved brace. It points right on both brackets,
                // reaching x + 40, so the right-hand one ends 10 short of the board's end.
                builder.MoveTo(x + 6, top + Thickness);
                builder.LineTo(x + 40, top + Thickness);
                builder.QuadTo(x + 10, top + 34, x + 6, top + 62);
                builder.Close();
            });
            Shadows.Drop(canvas, bracket, 4, 6, 4, 0.3f);
            Ink.Body(canvas, bracket, Shades.Lighter(Iron, 0.2f), Shades.Darker(Iron, 0.3f), Shades.OutlineFor(Iron), 3);
        }

        using var board = Shapes.RoundedRect(new SKRect(left, top, right, top + Thickness), 6);
        Shadows.Drop(canvas, board, 0, 10, 6, 0.35f);
        Ink.Body(canvas, board, Shades.Lighter(Palette.WoodLight, 0.2f), Palette.Wood, dark, 4);
        // The left edge serves as the grain's seed, cut to a whole number, so a shelf repainted in
        // the same place passes the same seed.
        WoodGrain.Paint(canvas, board, Palette.WoodLight, 8, (int)left);
        Shadows.Inner(canvas, board, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 3, 1.5f);
    }
}
