/*
 * Paints a plate as stacked ellipses: a lower foot, the rim over it, a coloured band line and the
 * well on top. The contact shadow goes down first, so the plate covers most of it. The later
 * shapes are all derived from the rim's rectangle.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>A cream ceramic plate seen from slightly above: a thick rim, a sunken well and a shadow on the counter.</summary>
internal sealed class Plate : Picture
{
    public Plate()
        : base("Plate", 220, 140)
    {
    }

    public override void Paint(SKCanvas canvas)
    {
        var top = new SKRect(6, 6, Width - 6, 114);
        // SKRect is a value type, so this is a copy and the offset below leaves the rim's
        // rectangle alone.
        var underside = top;
        underside.Offset(0, 10);
        var outline = Shades.OutlineFor(Palette.PorcelainShade);

        Shadows.Contact(canvas, new SKRect(22, 96, Width - 22, 134), 0.28f, 4f);
        using var rim = Shapes.Ellipse(top);
        using var foot = Shapes.Ellipse(underside);
        // Outlining the joined shape before filling its parts leaves no outline between rim and
        // foot.
        using var whole = Shapes.Union(rim, foot);
        Ink.OutlineOutside(canvas, whole, outline);
        Ink.Gradient(canvas, foot, Shades.Darker(Palette.PorcelainShade, 0.15f), Shades.Darker(Palette.PorcelainShade, 0.3f));
        Ink.Gradient(canvas, rim, Shades.Mix(Palette.Porcelain, Palette.PorcelainShade, 0.3f), Palette.PorcelainShade);

        // Negative amounts shrink the rectangle: 208 by 108 becomes 140 by 70, then moves down 2
        // to span 27 to 97.
        var wellRect = SKRect.Inflate(top, -34, -19);
        wellRect.Offset(0, 2);
        using var well = Shapes.Ellipse(wellRect);
        using var band = Shapes.Ellipse(SKRect.Inflate(top, -14, -8));
        Ink.Line(canvas, band, Shades.WithOpacity(Palette.PanelRim, 0.9f), 3f);
        Ink.Gradient(canvas, well, Shades.Mix(Palette.PorcelainShade, Palette.Porcelain, 0.3f), Palette.Porcelain);
        Shadows.Inner(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.25f), 0.6f), 0, 6, 3);
        Ink.Line(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.25f), 0.5f), 1.5f);

        // Cutting out the well gives the gloss a shape that is rim alone.
        using var rimOnly = Shapes.Difference(rim, well);
        Highlights.Gloss(canvas, rimOnly, new SKRect(30, 14, 110, 28), 0.5f, -8f);
    }
}
