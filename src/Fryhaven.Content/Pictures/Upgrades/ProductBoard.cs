using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// A machine's batch on a wooden serving board: one piece before any step, two side by side after the first and
/// three after both, the middle one stepping to the front, on a board whose edge turns gold.
/// </summary>
internal static class ProductBoard
{
    private static readonly SKRect Board = new(20, 128, 160, 150);

    private const float Top = 130;

    public static void Paint(SKCanvas canvas, int state, MachineProduct product)
    {
        PaintBoard(canvas, state);
        var piece = product.Piece(state);
        foreach (var (x, size, drop) in Places(state))
        {
            piece(canvas, new SKPoint(x, Top + drop - (product.Foot * size)), size);
        }
    }

    /// <summary>The pieces from back to front: their centre across, their size and how far in front of the board's middle they stand.</summary>
    private static (float X, float Size, float Drop)[] Places(int state) => state switch
    {
        0 => [(90, 108, 0)],
        1 => [(60, 100, -2), (120, 100, 2)],
        _ => [(52, 86, -6), (128, 86, -6), (90, 100, 4)],
    };

    private static void PaintBoard(SKCanvas canvas, int state)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        Shadows.Contact(canvas, new SKRect(Board.Left + 4, Board.Bottom - 8, Board.Right - 4, Board.Bottom + 10), 0.3f, 4f);
        using var board = Shapes.RoundedRect(Board, 10);
        Ink.Body(canvas, board, Palette.WoodLight, Palette.Wood, dark, 3.5f);
        WoodGrain.Paint(canvas, board, Palette.WoodLight, 7, 3);
        if (state >= 2)
        {
            Flourish.GoldRim(canvas, board, 3);
        }

        using var face = Shapes.RoundedRect(new SKRect(Board.Left, Board.Top, Board.Right, Board.Top + 8), 6);
        Highlights.Gloss(canvas, face, new SKRect(Board.Left + 12, Board.Top + 1, Board.Left + 70, Board.Top + 6), 0.4f);
    }
}
