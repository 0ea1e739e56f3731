using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>The little things every stretch strews on its ground: shadows, soft patches, tufts, pebbles and flowers.</summary>
internal static class Decals
{
    /// <summary>The soft shadow under something standing with its foot at the point.</summary>
    public static void Footing(SKCanvas canvas, float x, float foot, float halfWidth, float opacity = 0.28f)
    {
        var depth = Math.Max(6, halfWidth * 0.2f);
        Shadows.Contact(canvas, new SKRect(x - halfWidth, foot - depth, x + halfWidth + (halfWidth * 0.15f), foot + depth), opacity, Math.Max(3, halfWidth * 0.08f));
    }

    /// <summary>A blurred blot of colour on the ground, for worn earth, shade or lush grass.</summary>
    public static void Patch(SKCanvas canvas, SKPoint centre, float width, float height, SKColor colour, float blur)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = mask };
        canvas.DrawOval(new SKRect(centre.X - (width / 2), centre.Y - (height / 2), centre.X + (width / 2), centre.Y + (height / 2)), paint);
    }

    /// <summary>Faint grains strewn over a region, so wide plain ground does not look flat.</summary>
    public static void Specks(SKCanvas canvas, int seed, SKRect region, float spacing, SKColor colour, float tileHeight)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var count = (int)(region.Width * region.Height / (spacing * spacing));
        foreach (var spot in Scatter.Spots(seed, count, region, spacing * 0.6f, tileHeight))
        {
            var r = 1.6f + ((spot.X + spot.Y) % 3 * 0.6f);
            canvas.DrawOval(new SKRect(spot.X - (r * 1.4f), spot.Y - r, spot.X + (r * 1.4f), spot.Y + r), paint);
        }
    }

    /// <summary>A tuft of three to five blades of grass growing from the point.</summary>
    public static void Tuft(SKCanvas canvas, SKPoint foot, float size, SKColor grass, int blades = 5)
    {
        var dark = Shades.Darker(grass, 0.35f);
        for (var i = 0; i < blades; i++)
        {
            var lean = (i - ((blades - 1) / 2f)) / blades;
            var height = size * (1f - (Math.Abs(lean) * 0.7f));
            var tip = new SKPoint(foot.X + (lean * size * 1.3f), foot.Y - height);
            using var blade = Paths.Build(builder =>
            {
                builder.MoveTo(foot.X + (lean * size * 0.4f) - (size * 0.09f), foot.Y);
                builder.QuadTo(foot.X + (lean * size * 0.5f), foot.Y - (height * 0.5f), tip.X, tip.Y);
                builder.QuadTo(foot.X + (lean * size * 0.7f), foot.Y - (height * 0.45f), foot.X + (lean * size * 0.4f) + (size * 0.09f), foot.Y);
                builder.Close();
            });
            Ink.OutlineOutside(canvas, blade, Shades.WithOpacity(dark, 0.8f), 1.2f);
            Ink.Gradient(canvas, blade, Shades.Lighter(grass, 0.25f), grass);
        }
    }

    /// <summary>A small rounded pebble lying on the ground.</summary>
    public static void Pebble(SKCanvas canvas, SKPoint centre, float radius, SKColor stone)
    {
        Shadows.Contact(canvas, new SKRect(centre.X - radius, centre.Y, centre.X + (radius * 1.2f), centre.Y + (radius * 0.7f)), 0.22f, 1.5f);
        using var pebble = Shapes.Ellipse(new SKRect(centre.X - radius, centre.Y - (radius * 0.7f), centre.X + radius, centre.Y + (radius * 0.55f)));
        Ink.Body(canvas, pebble, Shades.Lighter(stone, 0.3f), Shades.Darker(stone, 0.15f), Shades.WithOpacity(Shades.OutlineFor(stone), 0.8f), 2);
        Highlights.Gloss(canvas, pebble, new SKRect(centre.X - (radius * 0.6f), centre.Y - (radius * 0.6f), centre.X, centre.Y - (radius * 0.25f)), 0.4f);
    }

    /// <summary>A little five-petalled flower with a golden middle, seen from above.</summary>
    public static void Flower(SKCanvas canvas, SKPoint centre, float radius, SKColor petals)
    {
        var outline = Shades.WithOpacity(Shades.OutlineFor(petals), 0.7f);
        using var all = Paths.Build(builder =>
        {
            for (var i = 0; i < 5; i++)
            {
                var angle = (i * MathF.Tau / 5) - (MathF.PI / 2);
                builder.AddCircle(centre.X + (MathF.Cos(angle) * radius * 0.55f), centre.Y + (MathF.Sin(angle) * radius * 0.55f), radius * 0.45f);
            }
        });
        using var flower = Paths.Union([all]);
        Ink.Body(canvas, flower, Shades.Lighter(petals, 0.35f), petals, outline, 1.5f);
        using var middle = Shapes.Circle(centre.X, centre.Y, radius * 0.3f);
        Ink.Solid(canvas, middle, Palette.PatienceHalf);
    }
}
