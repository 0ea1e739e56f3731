using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>
/// The countdown's coloured disc, exactly over the dial's face: the renderer sweeps it round to show the time
/// left. Green while the food cooks, red while it burns.
/// </summary>
internal sealed class TimerFill(string name, SKColor colour) : Picture(name, 96, 96)
{
    public override void Paint(SKCanvas canvas)
    {
        var c = Width / 2f;
        using var disc = Shapes.Circle(c, c, TimerDial.FaceRadius - 1);
        Ink.Gradient(canvas, disc, Shades.Lighter(colour, 0.3f), Shades.Darker(colour, 0.2f));
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(colour, 0.5f), 0.5f), 0, -4, 3);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(colour, 0.6f), 0.45f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, disc, new SKRect(c - 24, c - 28, c + 2, c - 14), 0.45f, -28f);
    }
}
