using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Content.Pictures.Table1.Plating;
using Fryhaven.Content.Pictures.Table1.Salads;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Sauces;

/// <summary>The two sauces of the steak counter: brown steak sauce with a flame, red tomato sauce with a tomato.</summary>
internal static class SauceLooks
{
    public static readonly SauceLook Brown = new(BrownSaucePainter.Gravy, new SKColor(0xFFF3E3C2), (canvas, c, r) =>
        FlameArt.Paint(canvas, new SKRect(c.X - (r * 0.8f), c.Y - r, c.X + (r * 0.8f), c.Y + r), 2.2f));

    public static readonly SauceLook Red = new(RedSaucePainter.Sauce, Palette.Porcelain, (canvas, c, r) =>
    {
        Slices.Tomato(canvas, c, r, 2.2f);
        Leaves.BasilLeaf(canvas, new SKPoint(c.X - 1, c.Y - (r * 0.55f)), new SKPoint(c.X + (r * 0.7f), c.Y - (r * 1.05f)), 1.8f);
    });
}
