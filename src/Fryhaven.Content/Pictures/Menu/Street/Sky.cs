/*
 * Paints the backdrop that the shops stand in front of, from the farthest layer to the nearest:
 * sky gradient, sun glow, four clouds and the distant town. Cloud and Town each gather many simple
 * shapes in one path and merge them before painting, so that overlapping parts read as a single
 * silhouette. The scatter of the town comes from a random generator with a fixed seed, so equal
 * sizes give an equal picture.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>
/// The sky over the street late on a sunny afternoon: blue fading to apricot at the rooftops, a low warm sun glow,
/// a few plump clouds, and the hazy roofs of the rest of the town behind the shops.
/// </summary>
internal static class Sky
{
    private static readonly SKColor High = new(0xFF79C6EE);
    private static readonly SKColor Low = new(0xFFCDEBF4);
    private static readonly SKColor Horizon = new(0xFFFFE1AE);
    private static readonly SKColor Haze = new(0xFFB9C3E2);

    public static void Paint(SKCanvas canvas, float width, float ground)
    {
        // The last stop is at 0.85, and clamping holds the horizon colour from there down to the
        // ground.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ground), [High, Low, Horizon], [0f, 0.45f, 0.85f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new SKRect(0, 0, width, ground), paint);

        using var sunShader = SKShader.CreateRadialGradient(new SKPoint(width * 0.5f, ground - 240), 720, [Shades.WithOpacity(new SKColor(0xFFFFF2C8), 0.85f), Shades.WithOpacity(new SKColor(0xFFFFD98A), 0.25f), SKColors.Transparent], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        using var sun = new SKPaint { IsAntialias = true, Shader = sunShader };
        // The circle has the same radius as the gradient, which is clear by then, so no rim shows.
        // It reaches 480 below the ground line, so anything there has to be painted later to cover
        // it.
        canvas.DrawCircle(width * 0.5f, ground - 240, 720, sun);

        Cloud(canvas, new SKPoint(190, 220), 1.1f);
        Cloud(canvas, new SKPoint(760, 150), 0.8f);
        Cloud(canvas, new SKPoint(1330, 200), 1f);
        Cloud(canvas, new SKPoint(1760, 470), 0.7f);
        // The town follows the clouds because the lowest one, at y 470, hangs at roof height and
        // should pass behind the buildings.
        Town(canvas, width);
    }

    /// <summary>A fluffy cloud of overlapping puffs, white on top and lilac underneath.</summary>
    private static void Cloud(SKCanvas canvas, SKPoint c, float scale)
    {
        using var puffs = Paths.Build(b =>
        {
            // The offsets and radii are for a cloud of scale 1 around c, and the scale multiplies
            // all of them. The rounded bar added below fills the gaps under the puffs and gives a
            // flat base.
            foreach (var (x, y, r) in new[] { (-110f, 14f, 46f), (-56f, -18f, 62f), (14f, -40f, 74f), (86f, -8f, 58f), (132f, 18f, 40f) })
            {
                b.AddCircle(c.X + (x * scale), c.Y + (y * scale), r * scale);
            }

            b.AddRoundRect(new SKRect(c.X - (150 * scale), c.Y - (4 * scale), c.X + (170 * scale), c.Y + (58 * scale)), 29 * scale, 29 * scale);
        });
        // Without the union, the outline and the inner shadow could follow each puff inside the
        // cloud as well.
        using var cloud = Paths.Union([puffs]);
        Ink.OutlineOutside(canvas, cloud, Shades.WithOpacity(new SKColor(0xFF7C8DC0), 0.55f), 3);
        Ink.Gradient(canvas, cloud, SKColors.White, new SKColor(0xFFE6E4F4));
        Shadows.Inner(canvas, cloud, Shades.WithOpacity(new SKColor(0xFFB9B6DC), 0.6f), 0, -10, 8);
    }

    /// <summary>The rest of the town far off: a row of pale roofs, a church spire and a water tower, all in haze.</summary>
    private static void Town(SKCanvas canvas, float width)
    {
        // Roofs and windows take their numbers from this one generator in turn. An added draw in
        // the roof loop, or a width that changes the number of houses, therefore moves the windows
        // too.
        var random = new Random(11);
        using var roofs = Paths.Build(b =>
        {
            // The step of 70 to 130 is drawn after the body has run. Houses are 80 to 170 wide, so
            // some overlap and others leave a gap of sky.
            for (var x = -20f; x < width; x += 70 + (float)(random.NextDouble() * 60))
            {
                var w = 80 + (float)(random.NextDouble() * 90);
                var top = 470 + (float)(random.NextDouble() * 120);
                b.AddRect(new SKRect(x, top, x + w, 900));
                // About half of the houses get a gable 48 high that sticks out 6 to each side, and
                // the rest stay flat.
                if (random.NextDouble() < 0.5)
                {
                    b.AddPoly([new(x - 6, top + 2), new(x + (w / 2), top - 46), new(x + w + 6, top + 2)], true);
                }
            }

            // The spire and the water tower have fixed places and rise above the houses, whose
            // walls start no higher than 470.
            b.AddRect(new SKRect(1000, 360, 1040, 900));
            b.AddPoly([new(994, 362), new(1020, 250), new(1046, 362)], true);
            b.AddRoundRect(new SKRect(760, 400, 850, 470), 16, 16);
            b.AddRect(new SKRect(790, 470, 820, 900));
        });
        using var town = Paths.Union([roofs]);
        Ink.Gradient(canvas, town, Shades.Mix(Haze, Horizon, 0.2f), Shades.Mix(Haze, new SKColor(0xFF8E9AC8), 0.5f));
        Ink.Line(canvas, town, Shades.WithOpacity(new SKColor(0xFF8E9AC8), 0.7f), 2);
        using var windows = Paths.Build(b =>
        {
            for (var i = 0; i < 60; i++)
            {
                var x = (float)(random.NextDouble() * width);
                var y = 560 + (float)(random.NextDouble() * 240);
                b.AddRoundRect(new SKRect(x, y, x + 10, y + 14), 2, 2);
            }
        });
        // The sixty windows are thrown over the whole width, so some land in the sky. The
        // intersection drops those and trims any that cross an edge.
        using var lit = Paths.Intersect(windows, town);
        Ink.Solid(canvas, lit, Shades.WithOpacity(new SKColor(0xFFFFF0C8), 0.7f));
    }
}
