/*
 * Paints the wall from top to bottom in three overlapping parts: upright boards, then the
 * wainscot, then the chair rail that covers the joint between them. RailY is the shared line where
 * boards end and wainscot begins, so moving it shifts all three. Paint drives the private helpers,
 * and a seeded random sequence varies the boards while repeating the same choices on each call.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>
/// The steakhouse wall: tall boards of warm pine, each a touch different in tone, a chair rail and darker
/// wainscot below it. Quiet on purpose, since the customers stand in front of it.
/// </summary>
internal static class WallBoards
{
    public static readonly SKColor Pine = new(0xFFB97B45);
    public static readonly SKColor Wainscot = new(0xFF8C5630);

    public const float Top = 56;
    public const float RailY = 486;
    private const float BoardWidth = 104;

    public static void Paint(SKCanvas canvas, float width, float height)
    {
        // The fixed seed keeps the wall the same on each repaint. Each board takes two numbers,
        // tone then grain seed, so an extra draw inside the loop would alter the boards after it.
        var random = new Random(1881);
        for (var x = -30f; x < width; x += BoardWidth)
        {
            var tone = Shades.Mix(Pine, random.Next(3) switch { 0 => Palette.WoodLight, 1 => Palette.Wood, _ => Pine }, 0.3f);
            using var board = Shapes.Rect(new SKRect(x, Top, x + BoardWidth, RailY));
            Ink.Gradient(canvas, board, Shades.Lighter(tone, 0.06f), Shades.Darker(tone, 0.12f));
            PaintUpright(canvas, new SKRect(x, Top, x + BoardWidth, RailY), tone, random.Next());
            // The groove is centred on the board's left edge, so half of it falls on the previous
            // board; that works because boards are painted left to right.
            using var groove = Paths.Curve(new SKPoint(x, Top), new SKPoint(x, RailY));
            Ink.Line(canvas, groove, Shades.WithOpacity(Shades.Darker(Pine, 0.6f), 0.7f), 4);
            using var lit = Shapes.Moved(groove, 3.5f, 0);
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Pine, 0.3f), 0.35f), 2);
        }

        PaintWainscot(canvas, width, height);
        PaintChairRail(canvas, width);
    }

    /// <summary>Grain running up the board: the shared grain, drawn across a rotated strip.</summary>
    private static void PaintUpright(SKCanvas canvas, SKRect board, SKColor tone, int seed)
    {
        canvas.Save();
        // After this move and the quarter turn, local x runs up the board and local y runs across
        // it to the right. The strip therefore swaps the sides: a board 104 wide and 430 high
        // becomes 430 by 104.
        canvas.Translate(board.Left, board.Bottom);
        canvas.RotateDegrees(-90);
        using var strip = Shapes.Rect(new SKRect(0, 0, board.Height, board.Width));
        WoodGrain.Paint(canvas, strip, tone, 26, seed);
        canvas.Restore();
    }

    private static void PaintWainscot(SKCanvas canvas, float width, float height)
    {
        using var panel = Shapes.Rect(new SKRect(-10, RailY, width + 10, height + 10));
        Ink.Gradient(canvas, panel, Wainscot, Shades.Darker(Wainscot, 0.3f));
        for (var y = RailY + 58f; y < height; y += 58)
        {
            using var seam = Paths.Curve(new SKPoint(-10, y), new SKPoint(width + 10, y));
            Ink.Line(canvas, seam, Shades.WithOpacity(Shades.Darker(Wainscot, 0.5f), 0.6f), 3);
            using var lit = Shapes.Moved(seam, 0, 3);
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Wainscot, 0.25f), 0.4f), 2);
        }

        WoodGrain.Paint(canvas, panel, Wainscot, 30, 77);
    }

    private static void PaintChairRail(SKCanvas canvas, float width)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        // Spans 470 to 494, hiding the joint at 486, and runs 40 past each side so the rounded
        // ends stay out of the picture.
        using var rail = Shapes.RoundedRect(new SKRect(-40, RailY - 16, width + 40, RailY + 8), 10);
        Shadows.Drop(canvas, rail, 0, 6, 4, 0.3f);
        Ink.Body(canvas, rail, Shades.Lighter(Palette.WoodLight, 0.15f), Palette.Wood, dark, 4);
        Shadows.Inner(canvas, rail, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, rail, new SKRect(80, RailY - 14, 1000, RailY - 9), 0.38f);
    }
}
