using System.Numerics;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using FontStashSharp;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// Draws a text label inside its rectangle: broken into lines, aligned, with its outline drawn first as the same
/// line in stroked glyphs (as wide as the outline, on screen) in the outline colour, the plain glyphs over it. Glyphs are rasterised at the size they appear on screen (the label's
/// size times its object's scale times the window's), so text stays crisp in any window; an object a tween is
/// scaling counts at its resting size (<see cref="GlyphSize"/>), its glyphs scaled with it.
/// </summary>
internal sealed class LabelDrawer(FontLibrary fonts, GlyphSink sink)
{
    /// <param name="label">The label.</param>
    /// <param name="pixelsPerDesign">Back-buffer pixels per design pixel.</param>
    /// <param name="tweens">The game's tweens, asked which objects are scaling.</param>
    public void Draw(TextLabel label, float pixelsPerDesign, TweenRunner tweens)
    {
        var color = Premultiplied.From(label.Color);
        if (label.Text.Length == 0 || color.A == 0 || label.FontSize <= 0)
        {
            return;
        }

        var world = label.Owner.WorldMatrix;
        var pixels = GlyphSize.Of(label, pixelsPerDesign, tweens);
        if (pixels < 1)
        {
            return;
        }

        var font = fonts.At(pixels);
        var perFontPixel = label.FontSize / pixels;
        float Measure(string s) => font.MeasureString(s).X * perFontPixel;

        var lines = TextLayout.Lines(label.Text, label.Wrap ? label.Size.X : null, Measure);
        var lineHeight = font.LineHeight * perFontPixel;
        var (min, max) = label.LocalBounds;
        var blockHeight = lines.Count * lineHeight;
        var top = label.VerticalAlign switch
        {
            VerticalAlign.Top => min.Y,
            VerticalAlign.Bottom => max.Y - blockHeight,
            _ => ((min.Y + max.Y) / 2) - (blockHeight / 2),
        };

        var outline = label.OutlineWidth > 0 ? Premultiplied.From(label.OutlineColor, label.Color.W) : XnaColor.Transparent;
        var stroke = GlyphSize.Stroke(label, pixels);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }

            var width = Measure(lines[i]);
            var x = label.Align switch
            {
                TextAlign.Left => min.X,
                TextAlign.Right => max.X - width,
                _ => ((min.X + max.X) / 2) - (width / 2),
            };
            var origin = new Vector2(x, top + (i * lineHeight));
            if (outline.A > 0)
            {
                DrawLine(font, lines[i], origin, perFontPixel, world, pixelsPerDesign, outline, stroke);
            }

            DrawLine(font, lines[i], origin, perFontPixel, world, pixelsPerDesign, color, 0);
        }
    }

    /// <param name="stroke">The width of the stroke around each glyph in the font's pixels, or 0 for the plain glyphs.</param>
    private void DrawLine(FontStashSharp.SpriteFontBase font, string line, Vector2 origin, float perFontPixel, Matrix3x2 world, float pixelsPerDesign, XnaColor color, int stroke)
    {
        var transform = Matrix3x2.CreateScale(perFontPixel) * Matrix3x2.CreateTranslation(origin) * world;
        if (transform.M12 == 0 && transform.M21 == 0 && pixelsPerDesign > 0)
        {
            // Upright text starts on a whole screen pixel, which keeps its edges sharp.
            transform.Translation = new Vector2(MathF.Round(transform.M31 * pixelsPerDesign), MathF.Round(transform.M32 * pixelsPerDesign)) / pixelsPerDesign;
        }

        sink.Transform = transform;
        if (stroke > 0)
        {
            // A stroked glyph's picture has the stroke's width added on every side, but is placed from its top
            // left corner like the plain one; moved back by that width, the stroke sits evenly round the glyph.
            font.DrawText(sink, line, new XnaVector2(-stroke, -stroke), color, effect: FontSystemEffect.Stroked, effectAmount: stroke);
        }
        else
        {
            font.DrawText(sink, line, XnaVector2.Zero, color);
        }
    }
}
