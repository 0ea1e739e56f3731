/*
 * Paints the round door outwards from the centre it is given. Paint makes the glass path,
 * PaintInside fills it with the glow and the silhouettes, and the metal ring then covers the
 * window's edge before rivets and gloss go on top. The look's Glowing flag picks the window's
 * colours, and its Trim colours the metal.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The oven's porthole: a metal ring round a window that glows orange over two cupcakes baking on a rack, or stays dark.</summary>
internal static class OvenDoor
{
    /// <summary>
    /// Ring is the outer radius of the metal and Glass its inner one, so the metal is 13 wide.
    /// </summary>
    private const float Ring = 56;
    private const float Glass = 43;

    public static void Paint(SKCanvas canvas, SKPoint centre, OvenLook look)
    {
        using var glass = Shapes.Circle(centre.X, centre.Y, Glass);
        PaintInside(canvas, glass, centre, look);

        var metal = look.Trim;
        using var ring = Shapes.Ring(centre.X, centre.Y, Ring, Glass);
        Ink.Body(canvas, ring, Shades.Lighter(metal, 0.45f), Shades.Darker(metal, 0.3f), Shades.OutlineFor(Shades.Darker(metal, 0.3f)), 4);
        for (var i = 0; i < 4; i++)
        {
            // The rivets sit at 45, 135, 225 and 315 degrees, halfway across the metal at (56 +
            // 43) / 2 = 49.5 from the centre. The first lands about 35 right and 35 down, as y
            // grows downwards.
            var angle = (Math.PI / 4) + (i * Math.PI / 2);
            var x = centre.X + (float)(Math.Cos(angle) * (Ring + Glass) / 2);
            var y = centre.Y + (float)(Math.Sin(angle) * (Ring + Glass) / 2);
            using var rivet = Shapes.Circle(x, y, 3);
            Ink.Gradient(canvas, rivet, Shades.Lighter(metal, 0.6f), Shades.Darker(metal, 0.45f));
        }

        Highlights.Gloss(canvas, ring, new SKRect(centre.X - 48, centre.Y - 46, centre.X - 8, centre.Y - 38), 0.5f, -32f);
        Highlights.Gloss(canvas, glass, new SKRect(centre.X - 30, centre.Y - 34, centre.X + 2, centre.Y - 24), 0.45f, -28f);
    }

    private static void PaintInside(SKCanvas canvas, SKPath glass, SKPoint centre, OvenLook look)
    {
        // The colours run from the middle to the rim, and each list needs three entries to match
        // the three stops of the gradient below.
        SKColor[] colours = look.Glowing
            ? [new SKColor(0xFFFFE08A), new SKColor(0xFFFFA630), new SKColor(0xFFC4520E)]
            : [new SKColor(0xFF3A4564), new SKColor(0xFF28304A), new SKColor(0xFF171C2E)];
        // The gradient's middle lies 10 from the door's centre, so the far edge of the glass is 53
        // away. Its radius is 47.3, and clamping carries the last colour over the rest.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - 6, centre.Y - 8), Glass * 1.1f, colours, [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(glass, paint);

        canvas.Save();
        // The rack is as wide as the whole window but sits 16 below its centre, where the circle
        // is narrower, so its ends would show outside the glass without this clip.
        canvas.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
        // Dark shapes stand out against the glow, while the unlit window needs a faint white for
        // them to show at all.
        var shadow = look.Glowing ? Shades.WithOpacity(new SKColor(0xFF8A3A08), 0.55f) : Shades.WithOpacity(SKColors.White, 0.12f);
        foreach (var left in new[] { centre.X - 36, centre.X + 2 })
        {
            using var cake = FoodSilhouettes.Cupcake(new SKRect(left, centre.Y - 18, left + 34, centre.Y + 16));
            Ink.Solid(canvas, cake, shadow);
        }

        using var rack = Shapes.RoundedRect(new SKRect(centre.X - Glass, centre.Y + 16, centre.X + Glass, centre.Y + 20), 2);
        Ink.Solid(canvas, rack, shadow);
        Shadows.Inner(canvas, glass, Shades.WithOpacity(new SKColor(0xFF22130A), 0.55f), 0, 6, 4);
        canvas.Restore();
    }
}
