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
        var reach = radius + 0.5f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var cover = 0f;
                for (var dy = -radius; dy <= radius; dy++)
                {
                    var sy = y + dy;
                    if (sy < 0 || sy >= height)
                    {
                        continue;
                    }

                    for (var dx = -radius; dx <= radius; dx++)
                    {
                        var sx = x + dx;
                        if (sx < 0 || sx >= width)
                        {
                            continue;
                        }

                        var pen = Math.Clamp(reach - MathF.Sqrt((dx * dx) + (dy * dy)), 0, 1);
                        cover = MathF.Max(cover, input[(sy * width) + sx] * pen);
                    }
                }

                var alpha = (byte)MathF.Round(cover);
                var i = ((y * width) + x) * 4;
                var white = options.PremultiplyAlpha ? alpha : (byte)255;
                output[i] = white;
                output[i + 1] = white;
                output[i + 2] = white;
                output[i + 3] = alpha;
            }
        }
    }
}
