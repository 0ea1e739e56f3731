using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>Colour arithmetic for shading: mixes, lighter and darker shades, outline colours.</summary>
public static class Shades
{
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        var t = Math.Clamp(amount, 0f, 1f);
        return new SKColor(
            Lerp(from.Red, to.Red, t),
            Lerp(from.Green, to.Green, t),
            Lerp(from.Blue, to.Blue, t),
            Lerp(from.Alpha, to.Alpha, t));
    }

    public static SKColor Lighter(SKColor colour, float amount) => Mix(colour, SKColors.White, amount);

    /// <summary>Darkens towards the colour's own deep shade rather than towards grey, so it stays rich.</summary>
    public static SKColor Darker(SKColor colour, float amount) => Mix(colour, OutlineFor(colour), amount);

    /// <summary>
    /// The outline colour for an object of this colour: a very dark shade of the same hue, never pure black.
    /// Greys and whites get a warm brown-grey.
    /// </summary>
    public static SKColor OutlineFor(SKColor colour)
    {
        colour.ToHsl(out var hue, out var saturation, out _);
        if (saturation < 8f)
        {
            hue = 30f;
            saturation = 22f;
        }

        return SKColor.FromHsl(hue, Math.Clamp(saturation, 35f, 70f), 14f, colour.Alpha);
    }

    public static SKColor WithOpacity(SKColor colour, float opacity) =>
        colour.WithAlpha((byte)Math.Round(Math.Clamp(opacity, 0f, 1f) * colour.Alpha));

    private static byte Lerp(byte from, byte to, float t) => (byte)Math.Round(from + ((to - from) * t));
}
