using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The tag over a boost the level recommends: a short gold-to-orange ribbon with notched tails folded behind
/// it and a white star in the middle. The upgrade cards carry their own copy on the upgrades' page, so a list of
/// cards draws from one page.
/// </summary>
internal sealed class BoostRecommended(string name = BoostRecommended.BoostName) : Picture(name, 120, 48)
{
    public const string BoostName = "Boost/Recommended";
    public const string UpgradeCardName = "Upgrades/Recommended";

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Palette.OrangeBottom);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? 0f : Width;
            float X(float dx) => x - (side * dx);
            using var tail = Paths.Polygon(new(X(26), 15), new(X(5), 15), new(X(14), 27.5f), new(X(5), 40), new(X(26), 40));
            Ink.Body(canvas, tail, Shades.Darker(Palette.OrangeTop, 0.15f), Shades.Darker(Palette.OrangeBottom, 0.3f), outline, Ink.IconOutline);
            using var fold = Paths.Polygon(new(X(26), 34), new(X(34), 40), new(X(26), 40));
            Ink.Solid(canvas, fold, Shades.Darker(Palette.OrangeBottom, 0.6f));
        }

        using var band = Paths.Build(builder =>
        {
            builder.MoveTo(24, 7);
            builder.QuadTo(Width / 2f, 1, Width - 24, 7);
            builder.LineTo(Width - 24, 35);
            builder.QuadTo(Width / 2f, 29, 24, 35);
            builder.Close();
        });
        Shadows.Drop(canvas, band, 0, 3, 1.5f, 0.3f);
        Ink.Body(canvas, band, Shades.Lighter(Palette.Coin, 0.3f), Palette.OrangeBottom, outline, Ink.IconOutline);
        Shadows.Inner(canvas, band, Shades.WithOpacity(Shades.Darker(Palette.OrangeBottom, 0.4f), 0.45f), 0, -2, 1.5f);
        Highlights.Gloss(canvas, band, new SKRect(30, 6, 50, 11), 0.45f, -4f);

        using var star = Shapes.Star(Width / 2f, 19, 13.5f, 6.4f, 5);
        ButtonFace.Glyph(canvas, star, Palette.OrangeBottom, 2.5f);
    }
}
