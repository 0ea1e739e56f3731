using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>One layer of a glass of juice in one upgrade step, on the tumbler's 80 by 120 box.</summary>
internal sealed class JuiceLayer(int upgrade, JuiceLayer.Part part, float outline = Ink.Outline) : Painter(80, 120)
{
    public enum Part
    {
        /// <summary>The empty glass standing under the spout.</summary>
        Glass,

        /// <summary>Only the juice inside the glass.</summary>
        Fill,

        /// <summary>The finished drink with its straw and slice.</summary>
        Drink,
    }

    public override void Paint(SKCanvas canvas)
    {
        if (part == Part.Fill)
        {
            JuiceArt.PaintFill(canvas, upgrade);
            return;
        }

        GlassArt.PaintGlass(canvas, outline);
        if (part == Part.Drink)
        {
            JuiceArt.PaintStraw(canvas, upgrade, outline);
            JuiceArt.PaintFill(canvas, upgrade);
        }

        GlassArt.PaintShine(canvas, outline);
        GlassTrim.Paint(canvas, upgrade);
        if (part != Part.Drink)
        {
            return;
        }

        JuiceArt.PaintSlice(canvas, new SKPoint(60, 20), 13, outline * 0.7f);
        if (upgrade >= 1)
        {
            JuiceArt.PaintMint(canvas, outline);
        }

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (14, 40, 8), (66, 70, 7), (20, 96, 6));
        }
    }
}
