/*
 * Turns a box into a food outline, with points given as fractions of its sides so that one method
 * serves any size. All holds the methods as functions, and LoadingBackground picks one by index
 * for each darker floor square. Solid parts are gathered in one path, while gaps are either left
 * between parts or cut out, so that a single flat colour still shows the detail. Radii come from
 * the box's width alone, which is why the box should be square. Each call builds a new path, which
 * the caller disposes.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// Plain outlines of the kitchen's favourite things, each fitted to a square box, for patterns that only hint at
/// food. Shapes may overlap one another; paint them in one colour.
/// </summary>
internal static class FoodSilhouettes
{
    /// <summary>
    /// LoadingBackground.Pick moves through this list by 3 down the screen and by 2 across, modulo
    /// its length. Reordering changes which food falls on which square, and a length of 2 or 3
    /// would make neighbours repeat.
    /// </summary>
    public static readonly Func<SKRect, SKPath>[] All = [Drumstick, Cupcake, Mug, Burger, IceCream, ChefHat, Donut, Pizza];

    public static SKPath Drumstick(SKRect box) => Paths.Build(builder =>
    {
        // Maps fractions to points, with (0, 0) at the box's top left and (1, 1) at its bottom
        // right. In a box running from 10 to 110, a fraction of 0.3 gives 40. The other shapes use
        // the same helper.
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        using var meat = Paths.Blob(P(0.08f, 0.3f), P(0.3f, 0.06f), P(0.58f, 0.12f), P(0.66f, 0.42f), P(0.5f, 0.62f), P(0.2f, 0.6f));
        builder.AddPath(meat);
        // The upper end starts inside the meat so that no seam shows. The two circles below make
        // the knobs at the free end.
        using var bone = Paths.Polygon(P(0.48f, 0.5f), P(0.58f, 0.42f), P(0.84f, 0.74f), P(0.76f, 0.82f));
        builder.AddPath(bone);
        builder.AddCircle(P(0.88f, 0.74f).X, P(0.88f, 0.74f).Y, box.Width * 0.09f);
        builder.AddCircle(P(0.76f, 0.88f).X, P(0.76f, 0.88f).Y, box.Width * 0.09f);
    });

    public static SKPath Cupcake(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        using var cake = Paths.Build(builder =>
        {
            builder.AddPoly([P(0.2f, 0.6f), P(0.8f, 0.6f), P(0.7f, 0.96f), P(0.3f, 0.96f)], true);
            // Each entry is a centre and a radius. The outer two circles reach down to 0.5 + 0.16
            // = 0.66, past the top of the case at 0.6, so frosting and case form one mass before
            // the gap is cut.
            foreach (var (x, y, r) in new[] { (0.28f, 0.5f, 0.16f), (0.5f, 0.44f, 0.2f), (0.72f, 0.5f, 0.16f), (0.5f, 0.26f, 0.11f) })
            {
                builder.AddCircle(P(x, y).X, P(x, y).Y, box.Width * r);
            }

            builder.AddCircle(P(0.56f, 0.1f).X, P(0.56f, 0.1f).Y, box.Width * 0.08f);
        });

        // A thin gap keeps the frosting apart from the paper case, and two more mark the case's pleats.
        using var gaps = Paths.Build(builder =>
        {
            // Spans the whole width of the box, so it cuts clean through from side to side. The
            // pleats start at its lower edge and run on to 1, past the case's end at 0.96, which
            // leaves them open at the bottom.
            builder.AddRect(new SKRect(P(0f, 0.62f).X, P(0f, 0.62f).Y, P(1f, 0.67f).X, P(1f, 0.67f).Y));
            builder.AddPoly([P(0.38f, 0.67f), P(0.42f, 0.67f), P(0.43f, 1f), P(0.39f, 1f)], true);
            builder.AddPoly([P(0.58f, 0.67f), P(0.62f, 0.67f), P(0.61f, 1f), P(0.57f, 1f)], true);
        });
        // The difference is a path of its own; the two it was made from are disposed on return.
        return Shapes.Difference(cake, gaps);
    }

    public static SKPath Pizza(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        using var slice = Paths.Build(builder =>
        {
            builder.MoveTo(P(0.5f, 0.96f));
            builder.LineTo(P(0.1f, 0.2f));
            // The control point is at the top of the box, but the curve rises only halfway towards
            // it, so the crust peaks at 0.1.
            builder.QuadTo(P(0.5f, 0f), P(0.9f, 0.2f));
            builder.Close();
        });
        using var toppings = Paths.Build(builder =>
        {
            foreach (var (x, y) in new[] { (0.4f, 0.34f), (0.62f, 0.4f), (0.5f, 0.62f) })
            {
                builder.AddCircle(P(x, y).X, P(x, y).Y, box.Width * 0.07f);
            }
        });
        // The toppings become holes through which the background shows, so they must stay inside
        // the slice.
        return Shapes.Difference(slice, toppings);
    }

    public static SKPath IceCream(SKRect box) => Paths.Build(builder =>
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        // The cone starts at 0.52 and the two lower scoops reach 0.42 + 0.16 = 0.58, so they
        // overlap it and leave no gap.
        builder.AddPoly([P(0.28f, 0.52f), P(0.72f, 0.52f), P(0.5f, 0.98f)], true);
        builder.AddCircle(P(0.36f, 0.42f).X, P(0.36f, 0.42f).Y, box.Width * 0.16f);
        builder.AddCircle(P(0.64f, 0.42f).X, P(0.64f, 0.42f).Y, box.Width * 0.16f);
        builder.AddCircle(P(0.5f, 0.26f).X, P(0.5f, 0.26f).Y, box.Width * 0.18f);
    });

    public static SKPath Mug(SKRect box)
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        using var cup = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(P(0.14f, 0.34f).X, P(0.14f, 0.34f).Y, P(0.7f, 0.92f).X, P(0.7f, 0.92f).Y), box.Width * 0.1f, box.Width * 0.1f);
            using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = box.Width * 0.07f, StrokeCap = SKStrokeCap.Round };
            foreach (var x in new[] { 0.3f, 0.52f })
            {
                using var steam = Paths.Curve(P(x, 0.24f), P(x + 0.06f, 0.15f), P(x - 0.02f, 0.07f), P(x + 0.04f, 0f));
                // A bare curve has no area to fill. This turns its stroke into an outline, so the
                // steam can be filled along with the cup; the paint only supplies width and round
                // ends and never draws.
                using var filled = stroke.GetFillPath(steam);
                builder.AddPath(filled);
            }
        });
        // The ring is centred just beyond the cup's right side at 0.7. Once united, the cup fills
        // the part of the hole that lies within it, and only the outer part stays open as a
        // handle.
        using var handle = Shapes.Ring(P(0.72f, 0.6f).X, P(0.72f, 0.6f).Y, box.Width * 0.17f, box.Width * 0.08f);
        return Shapes.Union(cup, handle);
    }

    public static SKPath Burger(SKRect box) => Paths.Build(builder =>
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        using var bun = Paths.RoundedRect(new SKRect(P(0.08f, 0.18f).X, P(0.08f, 0.18f).Y, P(0.92f, 0.5f).X, P(0.92f, 0.5f).Y), box.Width * 0.3f, box.Width * 0.05f);
        builder.AddPath(bun);
        // Gaps of 0.05 above and below keep this layer apart from the two bun halves, and it
        // sticks out past both at the sides.
        builder.AddRoundRect(new SKRect(P(0.04f, 0.55f).X, P(0.04f, 0.55f).Y, P(0.96f, 0.68f).X, P(0.96f, 0.68f).Y), box.Width * 0.06f, box.Width * 0.06f);
        using var bottom = Paths.RoundedRect(new SKRect(P(0.1f, 0.73f).X, P(0.1f, 0.73f).Y, P(0.9f, 0.88f).X, P(0.9f, 0.88f).Y), box.Width * 0.03f, box.Width * 0.08f);
        builder.AddPath(bottom);
    });

    public static SKPath ChefHat(SKRect box) => Paths.Build(builder =>
    {
        SKPoint P(float x, float y) => new(box.Left + (x * box.Width), box.Top + (y * box.Height));
        foreach (var (x, y, r) in new[] { (0.3f, 0.42f, 0.2f), (0.5f, 0.3f, 0.24f), (0.7f, 0.42f, 0.2f) })
        {
            builder.AddCircle(P(x, y).X, P(x, y).Y, box.Width * r);
        }

        // Fills the space beneath and between the three puffs. It ends at 0.72 and the band starts
        // at 0.74, which leaves a thin line between them.
        builder.AddRect(new SKRect(P(0.24f, 0.45f).X, P(0.24f, 0.45f).Y, P(0.76f, 0.72f).X, P(0.76f, 0.72f).Y));
        builder.AddRoundRect(new SKRect(P(0.22f, 0.74f).X, P(0.22f, 0.74f).Y, P(0.78f, 0.9f).X, P(0.78f, 0.9f).Y), box.Width * 0.04f, box.Width * 0.04f);
    });

    public static SKPath Donut(SKRect box)
    {
        var r = box.Width * 0.4f;
        // In a box 100 wide the ring has a radius of 40 and the hole one of 14.4.
        return Shapes.Ring(box.MidX, box.MidY, r, r * 0.36f);
    }
}
