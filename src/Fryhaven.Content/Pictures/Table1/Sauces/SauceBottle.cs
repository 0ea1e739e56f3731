/*
 * Paints a bottle from fixed coordinates, taking its colours and emblem from the look and its
 * trimmings from the upgrade step. The outlines of body and cap are built first, then painted in
 * layers that rely on their order: shadow, cap outline, body, cap, label and bead, gloss,
 * sparkles. Steps add up, so step 2 keeps the label and bead of step 1 and gilds them further. The
 * step is also part of the picture's name, which gives each one a name of its own.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Sauces;

/// <summary>
/// A diner squeeze bottle of sauce with a pointed nozzle. Plain at first; the better step gives it a cream label
/// with its emblem and a bead of sauce on the tip; the best one a gold cap, a gilded label and twinkles.
/// </summary>
internal sealed class SauceBottle(string kind, SauceLook look, int upgrade) : Picture($"Table1/Sauce/{kind}/{upgrade}", 100, 180)
{
    /// <summary>
    /// Centred on the bottle's axis at x = 50, with its middle at (50, 121), where the emblem goes.
    /// </summary>
    private static readonly SKRect Label = new(26, 96, 74, 146);

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(look.Body);
        Shadows.Contact(canvas, new SKRect(14, 160, 86, 178), 0.32f, 3.5f);

        // The body mirrors about x = 50, so a point moved on one side needs the same move on the
        // other: 20 pairs with 80, and 18 with 82.
        using var body = Paths.Build(builder =>
        {
            builder.MoveTo(20, 86);
            builder.CubicTo(20, 66, 34, 58, 50, 58);
            builder.CubicTo(66, 58, 80, 66, 80, 86);
            builder.LineTo(82, 156);
            builder.QuadTo(82, 168, 70, 168);
            builder.LineTo(30, 168);
            builder.QuadTo(18, 168, 18, 156);
            builder.Close();
        });
        using var collar = Shapes.RoundedRect(new SKRect(31, 42, 69, 62), 7);
        using var nozzle = Paths.Build(builder =>
        {
            builder.MoveTo(38, 44);
            builder.LineTo(46.5f, 13);
            builder.QuadTo(50, 8, 53.5f, 13);
            builder.LineTo(62, 44);
            builder.Close();
        });
        // The other cap shades derive from this one colour, so the gold step needs no further
        // change to the cap.
        var cap = upgrade >= 2 ? Palette.Coin : look.Cap;
        var capDark = Shades.OutlineFor(Shades.Darker(cap, 0.3f));
        // The nozzle's foot at y = 44 overlaps the collar's top at y = 42, so the joined shape
        // gets one outline with no line across the join.
        using var capShape = Shapes.Union(collar, nozzle);
        // Outlined before the body is painted, so the body covers the part of this line that falls
        // on its shoulders. The cap's own fill comes after the body and keeps the collar in front.
        Ink.OutlineOutside(canvas, capShape, capDark);
        Ink.Body(canvas, body, Shades.Lighter(look.Body, 0.25f), Shades.Darker(look.Body, 0.3f), dark);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(look.Body, 0.55f), 0.5f), -4, -4, 4);
        Ink.Gradient(canvas, capShape, Shades.Lighter(cap, 0.45f), Shades.Darker(cap, 0.2f));
        Shadows.Inner(canvas, collar, Shades.WithOpacity(Shades.Darker(cap, 0.4f), 0.5f), 0, -3, 2);
        foreach (var y in new[] { 48f, 54f })
        {
            using var groove = Paths.Curve(new SKPoint(34, y), new SKPoint(66, y));
            Ink.Line(canvas, groove, Shades.WithOpacity(Shades.Darker(cap, 0.35f), 0.6f), 1.5f);
        }

        Highlights.Gloss(canvas, nozzle, new SKRect(43, 18, 49, 40), 0.45f, 14f);
        if (upgrade >= 1)
        {
            PaintLabel(canvas, dark);
            // Placed round the nozzle's tip, which lies near y = 10.5, and painted after the cap
            // so that it sits on top.
            using var bead = Paths.Blob(new(50, 6), new(53.5f, 12), new(50, 15), new(46.5f, 12));
            Ink.Body(canvas, bead, Shades.Lighter(look.Body, 0.2f), look.Body, dark, 2);
        }

        Highlights.Gloss(canvas, body, new SKRect(26, 70, 36, 140), 0.45f, 4f);
        Highlights.Gloss(canvas, body, new SKRect(34, 64, 56, 72), 0.4f, -10f);

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (72, 30, 10), (24, 104, 8), (76, 154, 7));
        }
    }

    /// <summary>
    /// Reached from step 1 upward, so the gold rim needs its own check for step 2.
    /// </summary>
    private void PaintLabel(SKCanvas canvas, SKColor dark)
    {
        using var label = Shapes.RoundedRect(Label, 12);
        Ink.OutlineOutside(canvas, label, Shades.WithOpacity(dark, 0.8f), 2);
        Ink.Gradient(canvas, label, Palette.Cream, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.5f));
        if (upgrade >= 2)
        {
            Flourish.GoldRim(canvas, label, 3f);
        }

        // Painted last to lie on top of the card. The look decides what is drawn; this code gives
        // it only the centre and a radius of 14.
        look.Emblem(canvas, new SKPoint(Label.MidX, Label.MidY), 14);
    }
}
