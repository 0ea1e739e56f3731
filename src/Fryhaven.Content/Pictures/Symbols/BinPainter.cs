/*
 * Paints the bin from back to front in fixed coordinates on a 150 by 180 area: contact shadow,
 * tapered body with ribs, handle, then lid. The order matters because the lid covers the top of
 * the body. The shades come from one metal colour, so changing that recolours the whole bin.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>A ribbed metal kitchen bin with a domed lid and a handle: the dustbin on the counter and the icon for waste.</summary>
internal sealed class BinPainter(float outline = Ink.Outline, bool shadow = true) : Painter(150, 180)
{
    private static readonly SKColor Metal = new(0xFF5FA88E);

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Metal);
        if (shadow)
        {
            Shadows.Contact(canvas, new SKRect(18, 156, 132, 176), 0.3f, 4f);
        }

        using var body = Paths.Build(builder =>
        {
            builder.MoveTo(22, 56);
            builder.LineTo(128, 56);
            builder.LineTo(118, 158);
            builder.QuadTo(117, 166, 108, 166);
            builder.LineTo(42, 166);
            builder.QuadTo(33, 166, 32, 158);
            builder.Close();
        });
        Ink.Body(canvas, body, Shades.Lighter(Metal, 0.15f), Shades.Darker(Metal, 0.3f), dark, outline);
        canvas.Save();
        // The clip keeps the wide rib strokes inside the body. It has to be undone before the
        // handle and lid, which reach beyond the body.
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        foreach (var x in new[] { 50f, 75f, 100f })
        {
            // Ribs lean inwards to follow the taper: the one at x = 50 runs from 49.5 at the top
            // to 52.5 at the bottom, while the middle one stays upright.
            using var rib = Paths.Curve(new SKPoint(x + ((x - 75) * 0.02f), 70), new SKPoint(x - ((x - 75) * 0.1f), 154));
            Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Darker(Metal, 0.45f), 0.6f), 7f);
            using var lit = Shapes.Moved(rib, -5, 0);
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Metal, 0.5f), 0.5f), 3f);
        }

        canvas.Restore();
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Metal, 0.5f), 0.35f), 0, -5, 4);
        Highlights.Gloss(canvas, body, new SKRect(30, 62, 44, 120), 0.4f, -4f);

        using var handle = Paths.Build(builder =>
        {
            builder.MoveTo(58, 30);
            builder.QuadTo(58, 10, 75, 10);
            builder.QuadTo(92, 10, 92, 30);
        });
        // The handle is an open curve, so its outline is a wider dark stroke underneath: with an
        // outline of 4, 17 wide below 9 leaves 4 showing on each side.
        Ink.Line(canvas, handle, dark, 9 + (outline * 2));
        Ink.Line(canvas, handle, Shades.Lighter(Metal, 0.25f), 9);
        using var lid = Paths.Build(builder =>
        {
            // The lid reaches down to y = 64, 8 below the body's top edge, which hides the join.
            builder.MoveTo(12, 56);
            builder.CubicTo(18, 20, 132, 20, 138, 56);
            builder.QuadTo(140, 64, 130, 64);
            builder.LineTo(20, 64);
            builder.QuadTo(10, 64, 12, 56);
            builder.Close();
        });
        Ink.Body(canvas, lid, Shades.Lighter(Metal, 0.35f), Shades.Darker(Metal, 0.15f), dark, outline);
        Highlights.Gloss(canvas, lid, new SKRect(30, 32, 80, 44), 0.5f, -6f);
    }
}
