using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The pressable look every button shares: a glossy face on a darker lip of the same colour, one outline around
/// both. Returns the face so a glyph can be laid on it.
/// </summary>
internal static class ButtonFace
{
    public static SKPath Paint(SKCanvas canvas, SKRect face, float radius, SKColor top, SKColor bottom, float lip, float outline)
    {
        var lipRect = face;
        lipRect.Offset(0, lip);
        var shape = Shapes.RoundedRect(face, radius);
        using var under = Shapes.RoundedRect(lipRect, radius);
        using var whole = Shapes.Union(shape, under);

        Ink.OutlineOutside(canvas, whole, Shades.OutlineFor(bottom), outline);
        Ink.Gradient(canvas, under, Shades.Darker(bottom, 0.25f), Shades.Darker(bottom, 0.45f));
        Ink.Gradient(canvas, shape, Shades.Lighter(top, 0.12f), bottom);
        Shadows.Inner(canvas, shape, Shades.WithOpacity(Shades.Darker(bottom, 0.5f), 0.45f), 0, -face.Height * 0.05f, face.Height * 0.03f);
        Shadows.Inner(canvas, shape, Shades.WithOpacity(Shades.Lighter(top, 0.6f), 0.6f), 0, face.Height * 0.03f, 1.5f);
        var glossLeft = face.Left + Math.Max(face.Width * 0.08f, radius * 0.45f);
        var gloss = new SKRect(glossLeft, face.Top + (face.Height * 0.08f), glossLeft + Math.Min(face.Width * 0.42f, face.Height * 1.2f), face.Top + (face.Height * 0.28f));
        Highlights.Gloss(canvas, shape, gloss, 0.45f, -6f);
        return shape;
    }

    /// <summary>A white glyph with a dark outline and a soft shadow under it, the way labels sit on buttons.</summary>
    public static void Glyph(SKCanvas canvas, SKPath glyph, SKColor buttonColour, float outline)
    {
        using var shadow = Shapes.Moved(glyph, 0, outline);
        Ink.Solid(canvas, shadow, Shades.WithOpacity(Shades.OutlineFor(buttonColour), 0.45f));
        Ink.OutlineOutside(canvas, glyph, Shades.OutlineFor(buttonColour), outline);
        Ink.Gradient(canvas, glyph, SKColors.White, Palette.Cream);
    }
}
