/*
 * Paints a hen or a chick through one shared routine; the two public methods differ in the colour
 * and the grown-up flag they pass. That flag adds the tail, comb and wattle and changes the head's
 * size and height. Sizes are in units of half the given size, measured from x and the foot line,
 * with the bird laid out facing right. Painting runs from legs and comb, through the body that
 * covers their inner ends, to the wing, beak and eye on top.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A plump hen side on, red comb and wattle, a perky tail; or, smaller and yellow, her chick.</summary>
internal static class Hen
{
    private static readonly SKColor Feathers = new(0xFFFFFAF0);
    private static readonly SKColor Brown = new(0xFFD98A4A);
    private static readonly SKColor Chick = new(0xFFFFDA4A);

    /// <summary>
    /// The brown flag changes just the plumage; the shape is the same as the pale hen's.
    /// </summary>
    public static void Paint(SKCanvas canvas, float x, float foot, float size, bool facingLeft, bool brown = false)
    {
        Bird(canvas, x, foot, size, facingLeft, brown ? Brown : Feathers, grownUp: true);
    }

    public static void PaintChick(SKCanvas canvas, float x, float foot, float size, bool facingLeft)
    {
        Bird(canvas, x, foot, size, facingLeft, Chick, grownUp: false);
    }

    private static void Bird(SKCanvas canvas, float x, float foot, float size, bool facingLeft, SKColor colour, bool grownUp)
    {
        var s = size / 2;
        var outline = Shades.OutlineFor(Palette.OutlineBrown);
        Decals.Footing(canvas, x, foot, s * 0.9f, 0.24f);
        canvas.Save();
        // Flips everything up to the restore about x, so the bird turns round without leaving its
        // spot. The footing is already down and is not mirrored.
        if (facingLeft)
        {
            canvas.Scale(-1, 1, x, foot);
        }

        using var legs = Paths.Build(builder =>
        {
            // The legs start 0.35s above the foot, inside the body oval, so the body painted later
            // hides their tops. The last segment is a toe pointing forward.
            foreach (var dx in new[] { -0.18f, 0.12f })
            {
                builder.MoveTo(x + (dx * s), foot - (s * 0.35f));
                builder.LineTo(x + (dx * s), foot - 1);
                builder.LineTo(x + (dx * s) + (s * 0.14f), foot - 1);
            }
        });
        Ink.Line(canvas, legs, Palette.OrangeBottom, Math.Max(2.5f, s * 0.07f));

        using var parts = Paths.Build(builder =>
        {
            builder.AddOval(new SKRect(x - (s * 0.75f), foot - (s * 1.15f), x + (s * 0.55f), foot - (s * 0.28f)));
            // A chick's head is larger and lower for its size. At size 40 its centre is 21 above
            // the foot with radius 8.4, against 25.6 and 6.8 for a hen.
            builder.AddCircle(x + (s * 0.42f), foot - (s * (grownUp ? 1.28f : 1.05f)), s * (grownUp ? 0.34f : 0.42f));
            if (grownUp)
            {
                // The tail's root lies within the body oval, so the union below absorbs it and the
                // outline follows the feathers alone.
                builder.MoveTo(x - (s * 0.6f), foot - (s * 0.9f));
                builder.LineTo(x - (s * 1.0f), foot - (s * 1.45f));
                builder.LineTo(x - (s * 0.7f), foot - (s * 1.3f));
                builder.LineTo(x - (s * 0.78f), foot - (s * 1.6f));
                builder.LineTo(x - (s * 0.3f), foot - (s * 1.0f));
                builder.Close();
            }
        });
        using var body = Paths.Union([parts]);
        // The comb must come before the body. Its circles are centred near the top of the head, at
        // about 1.62s, so the head covers their lower parts and the comb seems to grow from behind
        // it.
        if (grownUp)
        {
            using var comb = Paths.Build(builder =>
            {
                builder.AddCircle(x + (s * 0.32f), foot - (s * 1.62f), s * 0.12f);
                builder.AddCircle(x + (s * 0.46f), foot - (s * 1.66f), s * 0.13f);
                builder.AddCircle(x + (s * 0.6f), foot - (s * 1.58f), s * 0.11f);
            });
            using var crest = Paths.Union([comb]);
            Ink.Body(canvas, crest, Shades.Lighter(Palette.Danger, 0.2f), Palette.DangerDark, outline, 2.5f);
        }

        Ink.Body(canvas, body, Shades.Lighter(colour, 0.3f), Shades.Darker(colour, 0.1f), outline, 3);
        // Shaded from the bird's own colour, so the wing suits white, brown and yellow plumage
        // alike.
        using var wing = Paths.Blob(new(x - (s * 0.45f), foot - (s * 0.85f)), new(x + (s * 0.15f), foot - (s * 0.85f)), new(x - (s * 0.05f), foot - (s * 0.5f)), new(x - (s * 0.4f), foot - (s * 0.56f)));
        Ink.Solid(canvas, wing, Shades.WithOpacity(Shades.Darker(colour, 0.2f), 0.6f));
        // Must match the head centre used when the body path was built, since beak, wattle and eye
        // hang from it. Changing one without the other would shift the face off the head.
        var headY = foot - (s * (grownUp ? 1.28f : 1.05f));
        using var beak = Paths.Polygon(new(x + (s * 0.68f), headY - (s * 0.06f)), new(x + (s * 0.92f), headY + (s * 0.04f)), new(x + (s * 0.68f), headY + (s * 0.14f)));
        Ink.Body(canvas, beak, Palette.OrangeTop, Palette.OrangeBottom, outline, 2);
        if (grownUp)
        {
            using var wattle = Shapes.Ellipse(new SKRect(x + (s * 0.62f), headY + (s * 0.12f), x + (s * 0.76f), headY + (s * 0.36f)));
            Ink.Solid(canvas, wattle, Palette.Danger);
        }

        // The radius never drops below 2, which takes effect under a size of about 57.
        using var eye = Shapes.Circle(x + (s * 0.5f), headY - (s * 0.06f), Math.Max(2, s * 0.07f));
        Ink.Solid(canvas, eye, outline);
        Highlights.Gloss(canvas, body, new SKRect(x - (s * 0.5f), foot - (s * 1.1f), x - (s * 0.05f), foot - (s * 0.92f)), 0.4f, -10f);
        canvas.Restore();
    }
}
