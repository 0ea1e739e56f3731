using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The thin lines that part the upgrade bar into one cell per upgrade, in the frame's slot and on its fill alike.</summary>
internal static class UpgradeCells
{
    public static void Dividers(SKCanvas canvas, SKPath within, SKRect slot, SKColor colour)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        for (var cell = 1; cell < UpgradeBar.Cells; cell++)
        {
            var x = slot.Left + (cell * slot.Width / UpgradeBar.Cells);
            using var line = Shapes.Rect(new SKRect(x - 1.25f, slot.Top, x + 1.25f, slot.Bottom));
            Ink.Solid(canvas, line, colour);
        }

        canvas.Restore();
    }
}
