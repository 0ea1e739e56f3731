using FontStashSharp;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// Rasterises glyphs for the font: plain ones as FontStashSharp does, stroked ones as a white silhouette grown by the
/// stroke's width in every direction (a round pen, soft at its edge), so a label's outline takes the colour it is
/// drawn with. FontStashSharp's own stroke is black with the glyph white inside it, which no tint can recolour.
/// </summary>
internal static class OutlineGlyphs
{
    public static void Render(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        if (options.Effect != FontSystemEffect.Stroked || options.EffectAmount <= 0)
        {
            GlyphRenderers.Default(input, output, options);
            return;
        }

        var width = options.Size.X;
        var height = options.Size.Y;
        var radius = options.EffectAmount;
        var pen = Pen(radius);
        var side = (2 * radius) + 1;
        var cover = new float[width * height];

        // Every inked pixel presses the pen around itself; most of a glyph's box is empty and costs nothing.
        for (var sy = 0; sy < height; sy++)
        {
            for (var sx = 0; sx < width; sx++)
            {
                var ink = input[(sy * width) + sx];
                if (ink == 0)
                {
                    continue;
                }

                for (var dy = Math.Max(-radius, -sy); dy <= Math.Min(radius, height - 1 - sy); dy++)
                {
                    var row = (sy + dy) * width;
                    var penRow = (dy + radius) * side;
                    for (var dx = Math.Max(-radius, -sx); dx <= Math.Min(radius, width - 1 - sx); dx++)
                    {
                        var pressed = ink * pen[penRow + dx + radius];
                        ref var at = ref cover[row + sx + dx];
                        if (pressed > at)
                        {
                            at = pressed;
                        }
                    }
                }
            }
        }

        for (var p = 0; p < cover.Length; p++)
        {
            var alpha = (byte)MathF.Round(cover[p]);
            var i = p * 4;
            var white = options.PremultiplyAlpha ? alpha : (byte)255;
            output[i] = white;
            output[i + 1] = white;
            output[i + 2] = white;
            output[i + 3] = alpha;
        }
    }

    /// <summary>The round pen's weight at each offset within its square: 1 inside the radius, fading to 0 over its last half pixel.</summary>
    private static float[] Pen(int radius)
    {
        var side = (2 * radius) + 1;
        var reach = radius + 0.5f;
        var pen = new float[side * side];
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                pen[((dy + radius) * side) + dx + radius] = Math.Clamp(reach - MathF.Sqrt((dx * dx) + (dy * dy)), 0, 1);
            }
        }

        return pen;
    }
}
