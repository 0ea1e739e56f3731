using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// A restaurant's serving plate: a porcelain oval seen slightly from above with a coloured band round its rim and
/// the edge of its thickness showing at the front, on the same 260 by 170 box as the steak plate.
/// </summary>
internal sealed class RimPlate(SKColor band) : Painter(260, 170)
{
    private static readonly SKRect Top = new(12, 9, 248, 145);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(band);
        Shadows.Contact(canvas, new SKRect(30, 130, 230, 162), 0.3f, 4f);
        var under = Top;
        under.Offset(0, 10);
        using var face = Shapes.Ellipse(Top);
        using var foot = Shapes.Ellipse(under);
        using var whole = Shapes.Union(face, foot);
        Ink.OutlineOutside(canvas, whole, outline);
        Ink.Gradient(canvas, foot, Shades.Darker(Palette.PorcelainShade, 0.1f), Shades.Darker(Palette.PorcelainShade, 0.35f));
        Ink.Gradient(canvas, face, Palette.Porcelain, Palette.PorcelainShade);
        using var ring = Shapes.Ellipse(SKRect.Inflate(Top, -14, -9));
        Ink.Line(canvas, ring, band, 6);
        var wellRect = SKRect.Inflate(Top, -40, -26);
        using var well = Shapes.Ellipse(wellRect);
        Ink.Gradient(canvas, well, Shades.Mix(Palette.PorcelainShade, Palette.Porcelain, 0.2f), Palette.Porcelain);
        Shadows.Inner(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.3f), 0.6f), 0, 6, 3.5f);
        using var rimOnly = Shapes.Difference(face, well);
        Highlights.Gloss(canvas, rimOnly, new SKRect(44, 15, 128, 29), 0.5f, -9f);
    }
}
