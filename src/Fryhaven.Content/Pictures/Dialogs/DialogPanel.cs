using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The dialog panel, of any size: a warm rim pinned with brass studs around a sunken cream card with a stitched
/// seam, on a soft drop shadow. Given a header height, a deeper band with a gently curved lower edge lies across
/// the top of the card, where the title sits and where the body text starts below.
/// </summary>
internal sealed class DialogPanel(string name, int width, int height, float headerHeight) : Picture(name, width, height)
{
    private const float Radius = 40f;
    private const float RimWidth = 24f;

    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - 22);
        using var body = Shapes.RoundedRect(outer, Radius);
        Shadows.Drop(canvas, body, 0, 10, 4, 0.3f);
        Ink.Body(canvas, body, Shades.Lighter(Palette.PanelRim, 0.3f), Shades.Darker(Palette.PanelRim, 0.12f), Palette.PanelOutline);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.4f), 0.5f), 0, -4, 2);

        var innerRect = SKRect.Inflate(outer, -RimWidth, -RimWidth);
        using var card = Shapes.RoundedRect(innerRect, Radius - 12);
        using var rim = Shapes.Difference(body, card);
        Highlights.Gloss(canvas, rim, new SKRect(outer.Left + 30, outer.Top + 4, outer.Left + (outer.Width * 0.45f), outer.Top + 18), 0.5f);

        Ink.OutlineOutside(canvas, card, Shades.Darker(Palette.PanelRim, 0.3f), 3);
        Ink.Gradient(canvas, card, Shades.Lighter(Palette.Cream, 0.4f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.25f));
        if (headerHeight > 0)
        {
            PaintHeader(canvas, card, innerRect);
        }

        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.2f), 0.55f), 0, 7, 5);
        PaintStitches(canvas, SKRect.Inflate(innerRect, -14, -14));
        PaintCornerStuds(canvas, outer);
    }

    /// <summary>The deeper band under the title, bowed downwards in the middle, with a light lip along its edge.</summary>
    private void PaintHeader(SKCanvas canvas, SKPath card, SKRect inner)
    {
        var edge = inner.Top + headerHeight;
        var sag = Math.Min(16f, headerHeight * 0.16f);
        using var band = Paths.Build(builder =>
        {
            builder.MoveTo(inner.Left - 4, inner.Top - 4);
            builder.LineTo(inner.Right + 4, inner.Top - 4);
            builder.LineTo(inner.Right + 4, edge);
            builder.QuadTo(inner.MidX, edge + (sag * 2), inner.Left - 4, edge);
            builder.Close();
        });
        using var header = Paths.Intersect(card, band);
        Ink.Gradient(canvas, header, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.75f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.45f));

        using var lip = Paths.Curve(new SKPoint(inner.Left + 2, edge + 3), new SKPoint(inner.MidX, edge + sag + 3), new SKPoint(inner.Right - 2, edge + 3));
        canvas.Save();
        canvas.ClipPath(card, SKClipOperation.Intersect, antialias: true);
        Ink.Line(canvas, lip, Shades.WithOpacity(SKColors.White, 0.7f), 3);
        using var crease = Paths.Curve(new SKPoint(inner.Left + 2, edge), new SKPoint(inner.MidX, edge + sag), new SKPoint(inner.Right - 2, edge));
        Ink.Line(canvas, crease, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.25f), 0.6f), 2.5f);
        canvas.Restore();
    }

    /// <summary>Four small brass studs in the rim's corners, as if the card were pinned into its frame.</summary>
    private static void PaintCornerStuds(SKCanvas canvas, SKRect outer)
    {
        var inset = RimWidth / 2 + 4;
        foreach (var (x, y) in new[] { (outer.Left + inset, outer.Top + inset), (outer.Right - inset, outer.Top + inset), (outer.Left + inset, outer.Bottom - inset), (outer.Right - inset, outer.Bottom - inset) })
        {
            using var stud = Shapes.Circle(x, y, 6);
            Ink.Body(canvas, stud, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.3f), Palette.PanelOutline, 1.5f);
            Highlights.Gloss(canvas, stud, new SKRect(x - 4, y - 5, x + 1, y - 1), 0.5f);
        }
    }

    /// <summary>A dashed seam just inside the card edge, a quiet detail that makes the card feel made.</summary>
    internal static void PaintStitches(SKCanvas canvas, SKRect line)
    {
        using var path = Shapes.RoundedRect(line, Radius - 24);
        using var dashes = SKPathEffect.CreateDash([14f, 12f], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            StrokeCap = SKStrokeCap.Round,
            Color = Shades.WithOpacity(Palette.PanelRim, 0.8f),
            PathEffect = dashes,
        };
        canvas.DrawPath(path, paint);
    }
}
