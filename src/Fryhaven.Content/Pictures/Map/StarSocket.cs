using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>The place of a star not yet earned: the same star shape as a sunken greyish-brown hollow.</summary>
internal sealed class StarSocket() : Picture("Map/StarSocket", 44, 44)
{
    private static readonly SKColor Hollow = new(0xFFB7A58E);

    public override void Paint(SKCanvas canvas)
    {
        var centre = MapStar.Centre;
        using var star = Shapes.Star(centre.X, centre.Y, MapStar.Outer, MapStar.Inner, 5);
        Ink.OutlineOutside(canvas, star, new SKColor(0xFF5E4A38), Ink.IconOutline);
        Ink.Gradient(canvas, star, Shades.Darker(Hollow, 0.3f), Shades.Lighter(Hollow, 0.1f));
        Shadows.Inner(canvas, star, Shades.WithOpacity(new SKColor(0xFF4A3828), 0.6f), 0, 2.5f, 1.5f);
        Shadows.Inner(canvas, star, Shades.WithOpacity(Shades.Lighter(Hollow, 0.6f), 0.7f), 0, -1.5f, 0.8f);
    }
}
