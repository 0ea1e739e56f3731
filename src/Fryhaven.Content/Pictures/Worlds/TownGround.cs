/*
 * Paints the town's meadow in layers, back to front: a gradient field, translucent patches, grass
 * tufts, then flowers. The scatter comes from one seeded random sequence, so the same width and
 * height give the same layout on each run. The vignette is a separate call that draws over
 * whatever the canvas already holds, so it belongs after the ground and the things standing on it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The meadow the town stands on: soft green with lighter and darker patches, tufts of grass and little flowers.</summary>
internal static class TownGround
{
    public static readonly SKColor Grass = new(0xFF8CC95E);
    private static readonly SKColor[] Flowers = [new(0xFFFFF3DC), new(0xFFFFD23F), new(0xFFFF8FB1)];

    public static void Paint(SKCanvas canvas, float width, float height)
    {
        using var field = Shapes.Rect(new SKRect(0, 0, width, height));
        Ink.Gradient(canvas, field, Shades.Lighter(Grass, 0.12f), Shades.Darker(Grass, 0.12f));

        // The three loops draw on this one sequence in turn, so the number and order of draws
        // matter. The patches take 26 × 3 = 78 numbers before the first tuft; one more patch would
        // move all the tufts and flowers.
        var random = new Random(1207);
        for (var i = 0; i < 26; i++)
        {
            var c = new SKPoint((float)random.NextDouble() * width, (float)random.NextDouble() * height);
            // Radii run from 60 to just under 170 and centres may lie close to an edge, so patches
            // can run off the picture.
            var r = 60 + ((float)random.NextDouble() * 110);
            var light = i % 2 == 0;
            using var patch = Paths.Blob(
                new(c.X - r, c.Y), new(c.X - (r * 0.4f), c.Y - (r * 0.5f)), new(c.X + (r * 0.5f), c.Y - (r * 0.45f)),
                new(c.X + r, c.Y + (r * 0.05f)), new(c.X + (r * 0.3f), c.Y + (r * 0.5f)), new(c.X - (r * 0.6f), c.Y + (r * 0.4f)));
            Ink.Solid(canvas, patch, Shades.WithOpacity(light ? Shades.Lighter(Grass, 0.3f) : Shades.Darker(Grass, 0.2f), 0.35f));
        }

        for (var i = 0; i < 180; i++)
        {
            var x = (float)random.NextDouble() * width;
            var y = (float)random.NextDouble() * height;
            using var tuft = Paths.Build(builder =>
            {
                builder.MoveTo(x - 6, y - 7);
                builder.QuadTo(x - 3, y - 2, x - 1, y);
                builder.MoveTo(x + 1, y);
                builder.QuadTo(x + 2, y - 6, x + 1, y - 11);
                builder.MoveTo(x + 2, y);
                builder.QuadTo(x + 4, y - 3, x + 8, y - 6);
            });
            Ink.Line(canvas, tuft, Shades.WithOpacity(Shades.Darker(Grass, 0.35f), 0.55f), 2.2f);
        }

        for (var i = 0; i < 90; i++)
        {
            var x = (float)random.NextDouble() * width;
            var y = (float)random.NextDouble() * height;
            var colour = Flowers[i % Flowers.Length];
            using var flower = Shapes.Circle(x, y, 3.2f);
            Ink.Body(canvas, flower, colour, Shades.Darker(colour, 0.15f), Shades.WithOpacity(Shades.OutlineFor(Grass), 0.6f), 1.2f);
        }
    }

    /// <summary>A soft darkening towards the edges that keeps the eye on the town.</summary>
    public static void Vignette(SKCanvas canvas, float width, float height)
    {
        var centre = new SKPoint(width / 2, height * 0.5f);
        // Half the diagonal, so full darkness falls on the corners. At 800 by 600 the radius is
        // 500: the picture stays clear for 310 pixels (0.62) around the centre, and the middle of
        // a side edge, 400 away, is partly darkened.
        var radius = MathF.Sqrt((width * width / 4) + (height * height / 4));
        using var shader = SKShader.CreateRadialGradient(centre, radius, [SKColors.Transparent, SKColors.Transparent, Shades.WithOpacity(Palette.OutlineBrown, 0.32f)], [0f, 0.62f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(new SKRect(0, 0, width, height), paint);
    }
}
