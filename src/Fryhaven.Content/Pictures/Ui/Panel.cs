/*
 * Paints a framed card in nested layers, each inset from the last. Paint fills the rim body first,
 * then lays the card over its middle, and finally calls PaintStitches with a rectangle 14 inside
 * the card. The rectangles derive from one outer rectangle, so changing that moves rim, card and
 * seam together.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Ui;

/// <summary>The dialog panel: a warm rim around a sunken cream card, on a soft drop shadow.</summary>
internal sealed class Panel : Picture
{
    private const float Radius = 40f;
    private const float RimWidth = 26f;

    public Panel()
        : base("Panel", 900, 620)
    {
    }

    public override void Paint(SKCanvas canvas)
    {
        // The bottom stops 22 short of the canvas, leaving room for the drop shadow, which is
        // shifted down by 10.
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - 22);
        using var body = Shapes.RoundedRect(outer, Radius);
        Shadows.Drop(canvas, body, 0, 10, 4, 0.3f);
        Ink.Body(canvas, body, Shades.Lighter(Palette.PanelRim, 0.3f), Shades.Darker(Palette.PanelRim, 0.12f), Palette.PanelOutline);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.4f), 0.5f), 0, -4, 2);

        var innerRect = SKRect.Inflate(outer, -RimWidth, -RimWidth);
        using var card = Shapes.RoundedRect(innerRect, Radius - 12);
        // The body minus the card, so the gloss is given only the frame as its shape.
        using var rim = Shapes.Difference(body, card);
        Highlights.Gloss(canvas, rim, new SKRect(outer.Left + 30, outer.Top + 4, outer.Left + 420, outer.Top + 19), 0.5f);

        Ink.OutlineOutside(canvas, card, Shades.Darker(Palette.PanelRim, 0.3f), 3);
        Ink.Gradient(canvas, card, Shades.Lighter(Palette.Cream, 0.4f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.25f));
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.2f), 0.55f), 0, 7, 5);
        PaintStitches(canvas, SKRect.Inflate(innerRect, -14, -14));
    }

    /// <summary>A dashed seam just inside the card edge, a quiet detail that makes the card feel made.</summary>
    internal static void PaintStitches(SKCanvas canvas, SKRect line)
    {
        // The corner radius is fixed at 40 - 24 = 16, whatever rectangle the caller passes.
        using var path = Shapes.RoundedRect(line, Radius - 24);
        // Round caps add half the stroke width at both ends, so a 14 dash shows as about 17 and a
        // 12 gap as about 9.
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
