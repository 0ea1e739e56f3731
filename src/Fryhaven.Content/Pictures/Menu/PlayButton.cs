using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>
/// The menu's big play button: a glossy green disc with a fat white triangle, set in a golden ring with a few
/// twinkles on it, so it is the first thing the eye finds on the street.
/// </summary>
internal sealed class PlayButton() : Picture("Menu/Play", 320, 320)
{
    private const float Ring = 26;

    public override void Paint(SKCanvas canvas)
    {
        var c = Width / 2f;
        var outer = c - Ink.Outline - 8;
        using var ring = Shapes.Circle(c, c - 4, outer);
        Shadows.Drop(canvas, ring, 0, 10, 8, 0.35f);
        Ink.Body(canvas, ring, Shades.Lighter(Palette.Coin, 0.35f), Shades.Darker(Palette.Coin, 0.35f), Shades.OutlineFor(Palette.Key));
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Darker(Palette.Key, 0.5f), 0.5f), 0, -6, 4);
        Highlights.Gloss(canvas, ring, new SKRect(c - (outer * 0.7f), c - outer + 4, c + (outer * 0.1f), c - outer + 24), 0.45f, -12f);

        var inset = Ring + Ink.Outline + 8;
        var face = new SKRect(inset, inset - 4, Width - inset, Height - inset - 18);
        using var disc = ButtonFace.Paint(canvas, face, face.Height / 2, Palette.GreenTop, Palette.GreenBottom, 12, Ink.Outline);
        var reach = face.Height * 0.26f;
        using var sign = ButtonGlyphs.Play(new SKRect(face.MidX - reach + 6, face.MidY - reach, face.MidX + reach + 6, face.MidY + reach));
        ButtonFace.Glyph(canvas, sign, Palette.GreenBottom, 5f);
        Flourish.Sparkles(canvas, (c + (outer * 0.72f), c - (outer * 0.7f), 18), (c - (outer * 0.82f), c + (outer * 0.5f), 11));
    }
}
