using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The slot a result star drops into: the gold star's own outline, pressed into the panel as a greyish-brown
/// hollow, shaded along its upper edges and caught by the light along its lower ones.
/// </summary>
internal sealed class StarEmpty() : Picture("Ui/StarEmpty", 120, 120)
{
    private static readonly SKColor Hollow = new(0xFFB7A58E);

    public override void Paint(SKCanvas canvas)
    {
        using var star = Shapes.Star(60, 63, 54, 26, 5);
        Ink.OutlineOutside(canvas, star, new SKColor(0xFF5E4A38), Ink.Outline + 2);
        Ink.Gradient(canvas, star, Shades.Darker(Hollow, 0.28f), Shades.Lighter(Hollow, 0.12f));
        Shadows.Inner(canvas, star, Shades.WithOpacity(new SKColor(0xFF4A3828), 0.6f), 0, 6, 3.5f);
        Shadows.Inner(canvas, star, Shades.WithOpacity(Shades.Lighter(Hollow, 0.6f), 0.7f), 0, -3, 1.5f);

        using var inner = Shapes.Star(60, 65, 30, 14.5f, 5);
        Ink.Solid(canvas, inner, Shades.WithOpacity(Shades.Darker(Hollow, 0.2f), 0.35f));
    }
}
