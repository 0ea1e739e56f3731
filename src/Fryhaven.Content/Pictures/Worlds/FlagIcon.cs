/*
 * Draws a small icon by painting the pole, then a cream cloth that starts at the pole's right
 * edge, then dark squares clipped to the cloth. The squares shift up and down in step with the
 * cloth's curved edges, which makes the pattern seem to wave with it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>Levels completed: a chequered finish flag waving on a wooden pole.</summary>
internal sealed class FlagIcon() : Picture("Worlds/Flag", 72, 72)
{
    private static readonly SKColor Dark = Palette.OutlineNavy;
    private static readonly SKColor Light = Palette.Cream;

    public override void Paint(SKCanvas canvas)
    {
        using var pole = Shapes.RoundedRect(new SKRect(12, 8, 19, 66), 3.5f);
        Ink.Body(canvas, pole, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, Ink.IconOutline);

        using var cloth = Paths.Build(builder =>
        {
            builder.MoveTo(19, 10);
            builder.CubicTo(34, 4, 46, 16, 64, 9);
            builder.LineTo(64, 41);
            builder.CubicTo(46, 48, 34, 36, 19, 42);
            builder.Close();
        });
        Ink.OutlineOutside(canvas, cloth, Dark, Ink.IconOutline);
        Ink.Solid(canvas, cloth, Light);
        canvas.Save();
        canvas.ClipPath(cloth, SKClipOperation.Intersect, antialias: true);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                if ((row + column) % 2 == 0)
                {
                    var x = 19 + (column * 9);
                    // One full wave over the cloth's width of 45, the same for a whole column, so
                    // its squares stay aligned. Columns 0 to 4 move by about 0, -2.9, -1.8, 1.8
                    // and 2.9, and negative is up.
                    var wave = MathF.Sin((x - 19) / 45f * MathF.PI * 2) * -3;
                    using var square = Shapes.Rect(new SKRect(x, 4 + (row * 9) + wave, x + 9, 13 + (row * 9) + wave));
                    Ink.Solid(canvas, square, Dark);
                }
            }
        }

        canvas.Restore();
        Highlights.Gloss(canvas, cloth, new SKRect(22, 11, 40, 17), 0.4f, -8f);
    }
}
