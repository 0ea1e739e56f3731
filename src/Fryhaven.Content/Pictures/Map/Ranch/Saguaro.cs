/*
 * Draws a cactus whose every size follows from height, standing on foot and centred on x. Paint
 * gathers the trunk and the chosen arms as rounded bars, merges them into one silhouette, inks
 * that, then lays ribs, gloss and flower over it.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A chubby saguaro cactus with up to two raised arms, ribbed, with a pink flower on top.</summary>
internal static class Saguaro
{
    private static readonly SKColor Green = new(0xFF62A84C);

    public static void Paint(SKCanvas canvas, float x, float foot, float height, bool leftArm, bool rightArm)
    {
        // At height 100 the trunk is 22 wide and an arm 13.64 thick.
        var w = height * 0.22f;
        Decals.Footing(canvas, x, foot, w * 1.6f);
        using var shapes = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(x - (w / 2), foot - height, x + (w / 2), foot + 2), w / 2, w / 2);
            var arm = w * 0.62f;
            if (leftArm)
            {
                // Each arm is an upright bar plus a crossbar running to the trunk's centre line,
                // so the joint lies inside the trunk. At height 100 the left upright spans x -
                // 29.7 to x - 16.06.
                builder.AddRoundRect(new SKRect(x - (w * 1.35f), foot - (height * 0.74f), x - (w * 1.35f) + arm, foot - (height * 0.34f)), arm / 2, arm / 2);
                builder.AddRoundRect(new SKRect(x - (w * 1.35f), foot - (height * 0.46f), x, foot - (height * 0.46f) + arm), arm / 2, arm / 2);
            }

            if (rightArm)
            {
                // The right arm sits higher than the left, its crossbar starting at 0.6 of the
                // height against 0.46, so a two-armed plant is not symmetrical.
                builder.AddRoundRect(new SKRect(x + (w * 1.3f) - arm, foot - (height * 0.86f), x + (w * 1.3f), foot - (height * 0.5f)), arm / 2, arm / 2);
                builder.AddRoundRect(new SKRect(x, foot - (height * 0.6f), x + (w * 1.3f), foot - (height * 0.6f) + arm), arm / 2, arm / 2);
            }
        });
        // The bars overlap; merging them first lets the body be inked as one shape, without edges
        // showing where an arm enters the trunk.
        using var plant = Paths.Union([shapes]);
        Ink.Body(canvas, plant, Shades.Lighter(Green, 0.25f), Shades.Darker(Green, 0.2f), Shades.OutlineFor(Green), 4);
        foreach (var dx in new[] { -w * 0.2f, w * 0.2f })
        {
            using var rib = Paths.Curve(new SKPoint(x + dx, foot - height + (w * 0.4f)), new SKPoint(x + dx, foot - 6));
            Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Darker(Green, 0.4f), 0.55f), 2);
        }

        Highlights.Gloss(canvas, plant, new SKRect(x - (w * 0.38f), foot - height + (w * 0.3f), x - (w * 0.1f), foot - (height * 0.45f)), 0.4f);
        using var flower = Shapes.Circle(x + (w * 0.1f), foot - height + 2, w * 0.2f);
        Ink.Body(canvas, flower, new SKColor(0xFFFF9EC4), new SKColor(0xFFE85A8A), Shades.OutlineFor(new SKColor(0xFFE85A8A)), 2);
    }
}
