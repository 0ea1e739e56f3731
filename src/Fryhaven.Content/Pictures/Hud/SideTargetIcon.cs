/*
 * Paints a sign in three layers: a pale disc, a symbol chosen by the rule number, and a
 * prohibition ring that goes on last so it crosses the symbol out.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The level's side rule, shown as a crossed-out sign: 1 no angry customers, 2 nothing burnt, 3 nothing thrown away.
/// </summary>
internal sealed class SideTargetIcon(int rule) : Picture($"Hud/SideTarget/{rule}", 80, 80)
{
    private static readonly SKPoint Centre = new(40, 40);
    private static readonly BinPainter Bin = new(outline: 9, shadow: false);

    public override void Paint(SKCanvas canvas)
    {
        using var back = Shapes.Circle(Centre.X, Centre.Y, 33);
        Ink.Gradient(canvas, back, Palette.Porcelain, Palette.Cream);
        switch (rule)
        {
            case 1:
                SmileyPainter.Paint(canvas, Centre, 20, angry: true, Ink.IconOutline);
                break;
            case 2:
                FlameArt.Paint(canvas, new SKRect(22, 16, 58, 64), Ink.IconOutline);
                break;
            // Takes rule 3 and also any number other than 1 or 2.
            default:
                canvas.Save();
                canvas.Translate(Centre.X, Centre.Y);
                canvas.Scale(0.3f);
                // The last transform acts first: the bin is centred on the origin, shrunk to 0.3
                // and then moved to the sign's centre. The extra 8 is therefore 2.4 in the
                // picture.
                canvas.Translate(-Bin.Width / 2, -Bin.Height / 2 - 8);
                Bin.Paint(canvas);
                canvas.Restore();
                break;
        }

        ProhibitionRing.Paint(canvas, Centre, 35, Ink.IconOutline);
    }
}
