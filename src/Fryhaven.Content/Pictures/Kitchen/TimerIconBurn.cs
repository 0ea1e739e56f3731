using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>The burning sign in the middle of the countdown: a sooty puff with a bright warning mark on it.</summary>
internal sealed class TimerIconBurn() : Picture("Kitchen/TimerIconBurn", 40, 40)
{
    private static readonly SKColor Soot = new(0xFF4A4240);
    private static readonly SKColor Warning = new(0xFFFFC83A);

    public override void Paint(SKCanvas canvas)
    {
        // The puff is drawn on a 40-unit grid and shrunk a little so its outline stays inside the picture.
        canvas.Scale(0.9f, 0.9f, 20, 20);
        using var cloud = Paths.Build(builder =>
        {
            builder.AddCircle(13, 23, 9);
            builder.AddCircle(20, 14, 10);
            builder.AddCircle(28, 22, 9);
            builder.AddRoundRect(new SKRect(6, 20, 34, 33), 6.5f, 6.5f);
        });
        using var puff = Paths.Union([cloud]);
        Ink.Body(canvas, puff, Shades.Lighter(Soot, 0.2f), Shades.Darker(Soot, 0.25f), Shades.OutlineFor(Soot), Ink.IconOutline);
        Highlights.Gloss(canvas, puff, new SKRect(12, 8, 22, 13), 0.38f, -25f);

        var dark = Shades.OutlineFor(Warning);
        using var bar = Paths.Blob(new(17.6f, 10), new(22.4f, 10), new(21.3f, 22.5f), new(18.7f, 22.5f));
        using var dot = Shapes.Circle(20, 27.5f, 2.6f);
        using var mark = Shapes.Union(bar, dot);
        Ink.Body(canvas, mark, Shades.Lighter(Warning, 0.4f), Palette.OrangeBottom, dark, 1.8f);
    }
}
