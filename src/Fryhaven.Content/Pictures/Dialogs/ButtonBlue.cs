using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The blue text button for the quiet way out of a dialog ("Not now"), made like the green and orange ones.</summary>
internal sealed class ButtonBlue() : Picture("Ui/ButtonBlue", 360, 120)
{
    private static readonly SKColor Top = new(0xFF4FC3F7);
    private static readonly SKColor Bottom = new(0xFF1E88E5);

    public override void Paint(SKCanvas canvas)
    {
        var inset = Ink.Outline + 1;
        using var face = ButtonFace.Paint(canvas, new SKRect(inset, inset, Width - inset, Height - inset - 10), 36, Top, Bottom, 10, Ink.Outline);
    }
}
