/*
 * Paints a lamp post with a lit globe, placed by x and the ground line foot. The pool of light on
 * the ground goes first, then the post, the halo, the globe and its cap, each over the last. Both
 * lights are radial gradients that fade to zero opacity at the radius of the circle they fill, so
 * neither shows an edge.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>An old-fashioned street lamp: a dark green post with a round warm globe and a pool of light.</summary>
internal static class StreetLamp
{
    private static readonly SKColor Post = new(0xFF3E6B5A);
    private static readonly SKColor Light = new(0xFFFFE9A8);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Post);
        Decals.Footing(canvas, x, foot, 26);
        using var poolShader = SKShader.CreateRadialGradient(new SKPoint(x, foot), 90, [Shades.WithOpacity(Light, 0.35f), Shades.WithOpacity(Light, 0f)], SKShaderTileMode.Clamp);
        using var pool = new SKPaint { IsAntialias = true, Shader = poolShader };
        canvas.Save();
        // Squashes the circle around foot into an ellipse 90 by 31.5 in half-axes. The gradient is
        // squashed with it, and Restore must come before the post is drawn.
        canvas.Scale(1, 0.35f, x, foot);
        canvas.DrawCircle(x, foot, 90, pool);
        canvas.Restore();

        using var pole = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(x - 6, foot - 176, x + 6, foot - 10), 4, 4);
            builder.AddRoundRect(new SKRect(x - 16, foot - 22, x + 16, foot), 6, 6);
            builder.AddRoundRect(new SKRect(x - 12, foot - 184, x + 12, foot - 172), 4, 4);
        });
        // The shaft, base and collar overlap. Merging them gives Ink.Body one silhouette, without
        // outlines where they cross.
        using var post = Paths.Union([pole]);
        Ink.Body(canvas, post, Shades.Lighter(Post, 0.2f), Shades.Darker(Post, 0.2f), outline, 4);

        var globe = new SKPoint(x, foot - 206);
        using var haloShader = SKShader.CreateRadialGradient(globe, 70, [Shades.WithOpacity(Light, 0.6f), Shades.WithOpacity(Light, 0f)], SKShaderTileMode.Clamp);
        using var halo = new SKPaint { IsAntialias = true, Shader = haloShader };
        // Drawn after the post, so the glow also falls on its upper end, down to foot - 136.
        canvas.DrawCircle(globe, 70, halo);
        using var ball = Shapes.Circle(globe.X, globe.Y, 24);
        Ink.Body(canvas, ball, SKColors.White, Light, outline, 4);
        // The cap's lower edge is 4 below the top of the globe, so it sits on the glass when
        // painted after it.
        using var cap = Paths.RoundedRect(new SKRect(x - 14, foot - 238, x + 14, foot - 226), 7, 2);
        Ink.Body(canvas, cap, Shades.Lighter(Post, 0.2f), Post, outline, 3);
        Highlights.Gloss(canvas, ball, new SKRect(globe.X - 16, globe.Y - 18, globe.X - 2, globe.Y - 8), 0.5f, -30f);
    }
}
