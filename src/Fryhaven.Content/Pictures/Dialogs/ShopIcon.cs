/*
 * Assembles the stall from back to front, relying on overlap to hide the joins. Paint lays down
 * the wall and posts, calls PaintGoods, sets the counter in front of the treats and finishes with
 * PaintAwning, which covers the tops of the wall and posts. Moving any of these steps would expose
 * edges that are meant to be covered.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The shop: a little market stall under a red and cream scalloped awning, goods set out on its wooden counter.</summary>
internal sealed class ShopIcon() : Picture("Icon/Shop", 120, 120)
{
    private static readonly SKColor Red = Palette.Danger;
    private static readonly SKColor Cream = Palette.Cream;
    /// <summary>
    /// Sets both the scallops and the stripes. The stripes' top step of 16 in PaintAwning is the
    /// 80-wide top edge divided by 5, so it must change along with this. An odd count gives both
    /// outer stripes the same red.
    /// </summary>
    private const int Scallops = 5;

    public override void Paint(SKCanvas canvas)
    {
        var brown = Palette.OutlineBrown;
        Shadows.Contact(canvas, new SKRect(14, 102, 106, 114), 0.25f, 4f);

        // The stall: a cream back wall between two posts, and the counter across the front.
        using var wall = Shapes.Rect(new SKRect(22, 44, 98, 82));
        Ink.Body(canvas, wall, Shades.Mix(Cream, Palette.PanelRim, 0.6f), Shades.Mix(Cream, Palette.PanelRim, 0.3f), brown, Ink.IconOutline);
        Shadows.Inner(canvas, wall, Shades.WithOpacity(Palette.PanelOutline, 0.45f), 0, 6, 3);
        // Each post is 8 wide and overlaps the wall's side by 2, hiding its outlined edge.
        foreach (var x in new[] { 16f, 96f })
        {
            using var post = Shapes.RoundedRect(new SKRect(x, 36, x + 8, 100), 3);
            Ink.Body(canvas, post, Palette.WoodLight, Palette.Wood, brown, Ink.IconOutline);
        }

        // This must run before the counter is painted, because the treats reach 2 units below its
        // top edge and need it to cover them.
        PaintGoods(canvas);
        using var counter = Shapes.RoundedRect(new SKRect(10, 78, 110, 104), 6);
        Ink.Body(canvas, counter, Shades.Lighter(Palette.WoodLight, 0.15f), Palette.Wood, brown, Ink.IconOutline);
        WoodGrain.Paint(canvas, counter, Palette.WoodLight, 8, 3);
        using var top = Shapes.RoundedRect(new SKRect(10, 78, 110, 84), 3);
        Ink.Solid(canvas, top, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.5f), 0.6f));
        Highlights.Gloss(canvas, counter, new SKRect(16, 84, 56, 90), 0.4f);

        PaintAwning(canvas, brown);
    }

    /// <summary>Three treats waiting on the counter: a red apple, a golden bun and a pink cake.</summary>
    private static void PaintGoods(SKCanvas canvas)
    {
        foreach (var (x, r, colour) in new[] { (36f, 9f, new SKColor(0xFFE8453C)), (60f, 11f, new SKColor(0xFFF2A541)), (84f, 9f, new SKColor(0xFFFF8AB8)) })
        {
            // The centre is worked out from the radius so that treats of different sizes rest on
            // one level: a radius of 9 gives a centre at y 71 and a foot at y 80, and 11 gives 69
            // and again 80.
            using var item = Shapes.Circle(x, 78 - r + 2, r);
            Ink.Body(canvas, item, Shades.Lighter(colour, 0.3f), Shades.Darker(colour, 0.15f), Shades.OutlineFor(colour), 2.5f);
            Highlights.Gloss(canvas, item, new SKRect(x - (r * 0.7f), 78 - (r * 1.8f), x - (r * 0.05f), 78 - (r * 1.25f)), 0.5f, -30f);
        }
    }

    /// <summary>A sloped awning in alternating stripes, ending in a row of round scallops.</summary>
    private static void PaintAwning(SKCanvas canvas, SKColor outline)
    {
        const float left = 6;
        const float right = 114;
        const float hem = 46;
        // The hem is 108 wide, so each scallop takes 21.6.
        var width = (right - left) / Scallops;
        using var awning = Paths.Build(builder =>
        {
            builder.MoveTo(20, 12);
            builder.LineTo(100, 12);
            builder.LineTo(right, hem);
            // The path has just reached the right end of the hem, so the scallops are added from
            // right to left: the first goes from x 114 to 92.4 and the last ends at x 6, ready for
            // Close to draw the left slope.
            for (var i = Scallops - 1; i >= 0; i--)
            {
                var x0 = left + ((i + 1) * width);
                var x1 = left + (i * width);
                // Both control points lie 15 below the hem, but such a curve dips only three
                // quarters of that, so a scallop's lowest point is y 57.25.
                builder.CubicTo(x0, hem + 15, x1, hem + 15, x1, hem);
            }

            builder.Close();
        });
        Shadows.Drop(canvas, awning, 0, 4, 2, 0.3f);
        // The outline goes on before the clip, which would remove anything outside the awning.
        Ink.OutlineOutside(canvas, awning, outline, Ink.IconOutline);
        canvas.Save();
        canvas.ClipPath(awning, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < Scallops; i++)
        {
            var x0 = left + (i * width);
            var topX0 = 20 + (i * 16f);
            // Stripes widen from 16 at the top to 21.6 at the foot, following the slope. They run
            // from y 0 to 66, past the awning at both ends, and the clip gives them the scalloped
            // finish.
            using var stripe = Paths.Polygon(new(topX0, 0), new(topX0 + 16, 0), new(x0 + width, hem + 20), new(x0, hem + 20));
            var colour = i % 2 == 0 ? Red : Cream;
            Ink.Gradient(canvas, stripe, Shades.Lighter(colour, 0.2f), Shades.Darker(colour, 0.12f));
        }

        canvas.Restore();
        Shadows.Inner(canvas, awning, Shades.WithOpacity(Shades.Darker(Red, 0.5f), 0.35f), 0, -4, 2);
        // This bar spans x 16 to 104 and y 6 to 16, covering the awning's top edge at y 12
        // together with its outline.
        using var roof = Shapes.RoundedRect(new SKRect(16, 6, 104, 16), 4);
        Ink.Body(canvas, roof, Shades.Lighter(Red, 0.1f), Palette.DangerDark, outline, Ink.IconOutline);
        Highlights.Gloss(canvas, awning, new SKRect(22, 16, 60, 24), 0.45f, -8f);
    }
}
