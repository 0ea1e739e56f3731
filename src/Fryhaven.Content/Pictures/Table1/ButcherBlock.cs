/*
 * Paints the raw steak source for one upgrade step, in fixed coordinates within its 240 by 170
 * picture. The steps add up: from 1 come the paper, the third steak and the herbs, and from 2 the
 * gold rim and twinkles as well. Paint works from back to front, so moving a step changes what
 * covers what: shadow, block, top face, paper, steaks, herbs, twinkles. The step is also part of
 * the picture's name, which keeps the steps apart in SpriteCatalog, where a repeated name throws.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1;

/// <summary>
/// Where raw steaks come from: a thick maple butcher block with a handle hole, holding raw steaks. The better step
/// lays them on butcher paper with herbs and a third steak; the best one gilds the block's edge and twinkles.
/// </summary>
internal sealed class ButcherBlock(int upgrade) : Picture($"Table1/SteakSource/{upgrade}", 240, 170)
{
    private static readonly SKColor Maple = new(0xFFD9A05C);
    private static readonly SKColor Paper = new(0xFFF3E6CC);
    /// <summary>
    /// The upper face only; the block reaches Thickness further down, to 154, and that strip shows
    /// as its front edge.
    /// </summary>
    private static readonly SKRect Top = new(12, 34, 228, 138);
    private const float Thickness = 16;

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        Shadows.Contact(canvas, new SKRect(22, 140, 222, 166), 0.3f, 4.5f);
        using var face = Shapes.RoundedRect(Top, 26);
        using var block = Shapes.RoundedRect(new SKRect(Top.Left, Top.Top, Top.Right, Top.Bottom + Thickness), 26);
        using var hole = Shapes.RoundedRect(new SKRect(Top.Right - 40, Top.Top + 14, Top.Right - 16, Top.Top + 30), 8);
        using var solid = Shapes.Difference(block, hole);
        using var top = Shapes.Difference(face, hole);
        Ink.OutlineOutside(canvas, solid, dark);
        // This fills the whole block, hole included, so the hole cut from the top face shows this
        // wood gradient instead of being transparent.
        Ink.Gradient(canvas, block, Palette.Wood, Palette.WoodDark);
        // The strips start 4 above the face's lower edge, so the face must be painted afterwards
        // to cover their upper ends.
        PaintEndGrain(canvas, block);
        Ink.Gradient(canvas, top, Shades.Lighter(Maple, 0.25f), Shades.Darker(Maple, 0.1f));
        WoodGrain.Paint(canvas, top, Maple, 14, 11);
        // Two inner shades make the bevel: the downward offset lights the upper edge, and the
        // upward one below darkens the lower edge.
        Shadows.Inner(canvas, top, Shades.WithOpacity(Shades.Lighter(Maple, 0.6f), 0.7f), 0, 3, 1.5f);
        Shadows.Inner(canvas, top, Shades.WithOpacity(Shades.Darker(Maple, 0.4f), 0.45f), 0, -4, 3);
        if (upgrade >= 2)
        {
            Flourish.GoldRim(canvas, block, 4f);
        }

        Highlights.Gloss(canvas, top, new SKRect(Top.Left + 18, Top.Top + 5, Top.Left + 110, Top.Top + 14), 0.45f, -3f);

        if (upgrade >= 1)
        {
            PaintPaper(canvas);
        }

        // Each entry is a centre and a turn in degrees; later steaks are painted over earlier ones
        // where they overlap.
        var steaks = upgrade >= 1
            ? new[] { (92f, 70f, -8f), (150f, 84f, 6f), (96f, 104f, 4f) }
            : [(88f, 78f, -6f), (150f, 92f, 6f)];
        foreach (var (x, y, turn) in steaks)
        {
            PaintSteak(canvas, new SKPoint(x, y), turn);
        }

        if (upgrade >= 1)
        {
            Herbs.Rosemary(canvas, new SKPoint(160, 124), new SKPoint(214, 104), 3f);
            Herbs.Parsley(canvas, new SKPoint(42, 112), 9, 3f);
            Herbs.Parsley(canvas, new SKPoint(200, 60), 8, 3f);
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (34, 48, 11), (206, 140, 10), (120, 44, 7));
        }
    }

    private static void PaintSteak(SKCanvas canvas, SKPoint centre, float turn)
    {
        // The outline is divided by the scale used below, so 4 / 0.52, about 7.7, comes out 4 wide
        // on the picture.
        var steak = new SteakPainter(Doneness.Raw, 0, outline: 4f / 0.52f, shadow: true);
        canvas.Save();
        // Canvas transforms reach the drawing in reverse order: the steak's middle moves to the
        // origin, then it is scaled, turned and carried to the centre, so it turns about its own
        // middle.
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(turn);
        canvas.Scale(0.52f);
        canvas.Translate(-steak.Width / 2, -steak.Height / 2);
        steak.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>The block's front edge: the ends of glued strips, each a little different in tone.</summary>
    private static void PaintEndGrain(SKCanvas canvas, SKPath block)
    {
        canvas.Save();
        canvas.ClipPath(block, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 9; i++)
        {
            // Nine lines run from x 20 to 212, 24 apart; the clip trims the outermost ones at the
            // block's rounded corners.
            var x = Top.Left + 8 + (i * 24f);
            using var strip = Paths.Curve(new SKPoint(x, Top.Bottom - 4), new SKPoint(x, Top.Bottom + Thickness));
            Ink.Line(canvas, strip, Shades.WithOpacity(Palette.WoodDark, 0.55f), 2f);
        }

        canvas.Restore();
    }

    /// <summary>A sheet of butcher paper lying askew under the steaks.</summary>
    private static void PaintPaper(SKCanvas canvas)
    {
        using var sheet = Shapes.RoundedRect(new SKRect(48, 50, 200, 130), 6);
        // The pivot (124, 90) is the middle of the sheet, so the tilt leaves it in place.
        using var paper = Paths.Transformed(sheet, SKMatrix.CreateRotationDegrees(-3, 124, 90));
        Shadows.Drop(canvas, paper, 2, 3, 2, 0.2f);
        Ink.Body(canvas, paper, Shades.Lighter(Paper, 0.4f), Paper, Shades.Darker(Paper, 0.45f), 1.8f);
        using var fold = Paths.Curve(new SKPoint(120, 48), new SKPoint(126, 131));
        Ink.Line(canvas, fold, Shades.WithOpacity(Shades.Darker(Paper, 0.2f), 0.6f), 2f);
    }
}
