using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The orange text button for second choices, the same size and make as the green one.</summary>
internal sealed class ButtonOrange() : Picture("Ui/ButtonOrange", 360, 120)
{
    public override void Paint(SKCanvas canvas)
    {
        var inset = Ink.Outline + 1;
        using var face = ButtonFace.Paint(canvas, new SKRect(inset, inset, Width - inset, Height - inset - 10), 36, Palette.OrangeTop, Palette.OrangeBottom, 10, Ink.Outline);
    }
}
