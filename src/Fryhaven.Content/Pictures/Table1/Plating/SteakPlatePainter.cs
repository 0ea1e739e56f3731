using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>
/// The steak plate: a white enamel camp plate with a rolled red rim, an oval seen slightly from above, with the
/// red edge of its thickness showing at the front and a soft shadow on the counter.
/// </summary>
internal sealed class SteakPlatePainter(float outline = Ink.Outline) : Painter(260, 170)
{
    public static readonly SKColor Rim = new(0xFFD8452E);

    private static readonly SKRect Top = new(12, 9, 248, 145);
    private const float Depth = 10;

    public override void Paint(SKCanvas canvas)
    {
        var rimDark = Shades.OutlineFor(Rim);
        Shadows.Contact(canvas, new SKRect(30, 130, 230, 162), 0.3f, 4f);

        var under = Top;
        under.Offset(0, Depth);
        using var face = Shapes.Ellipse(Top);
        using var foot = Shapes.Ellipse(under);
        using var whole = Shapes.Union(face, foot);
        Ink.OutlineOutside(canvas, whole, rimDark, outline);
        Ink.Gradient(canvas, foot, Shades.Darker(Rim, 0.1f), Shades.Darker(Rim, 0.4f));
        Ink.Gradient(canvas, face, Palette.Porcelain, Palette.PorcelainShade);

        // The rolled edge: a red band just inside the outline, lit along its top.
        using var edge = Shapes.Ellipse(SKRect.Inflate(Top, -3.5f, -3.5f));
        Ink.Line(canvas, edge, Rim, 7);
        using var edgeLight = Shapes.Ellipse(new SKRect(Top.Left + 3, Top.Top + 2, Top.Right - 5, Top.Bottom - 6));
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Top.MidY - 20));
        Ink.Line(canvas, edgeLight, Shades.WithOpacity(Shades.Lighter(Rim, 0.55f), 0.8f), 2);
        canvas.Restore();

        var wellRect = new SKRect(Top.Left + 34, Top.Top + 20, Top.Right - 34, Top.Bottom - 16);
        using var well = Shapes.Ellipse(wellRect);
        Ink.Gradient(canvas, well, Shades.Mix(Palette.PorcelainShade, Palette.Porcelain, 0.2f), Palette.Porcelain);
        Shadows.Inner(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.3f), 0.65f), 0, 6, 3.5f);
        Ink.Line(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.3f), 0.45f), 1.5f);

        using var rimOnly = Shapes.Difference(face, well);
        Highlights.Gloss(canvas, rimOnly, new SKRect(44, 17, 128, 31), 0.5f, -9f);
        Highlights.Gloss(canvas, rimOnly, new SKRect(196, 118, 224, 126), 0.35f, -30f);
    }
}
