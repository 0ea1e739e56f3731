using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Ui;

/// <summary>A chunky glossy ring for radial countdowns; the renderer shows the part that is left.</summary>
internal sealed class TimerRing : Picture
{
    private const float OuterRadius = 93f;
    private const float InnerRadius = 58f;

    public TimerRing()
        : base("TimerRing", 200, 200)
    {
    }

    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        var colour = Palette.PatienceFull;
        using var ring = Shapes.Ring(centre.X, centre.Y, OuterRadius, InnerRadius);

        Ink.Body(canvas, ring, Shades.Lighter(colour, 0.35f), Shades.Darker(colour, 0.3f), Shades.OutlineFor(colour));
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Darker(colour, 0.55f), 0.5f), 0, -5, 3);
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Lighter(colour, 0.7f), 0.6f), 0, 3, 1.5f);

        // The highlight lies along the band at the upper left, following its curve.
        var middle = (OuterRadius + InnerRadius) / 2;
        var spot = new SKPoint(centre.X - (middle * 0.7071f), centre.Y - (middle * 0.7071f));
        Highlights.Gloss(canvas, ring, new SKRect(spot.X - 40, spot.Y - 9, spot.X + 40, spot.Y + 9), 0.45f, -45f);
    }
}
