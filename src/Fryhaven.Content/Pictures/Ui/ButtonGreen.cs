/*
 * Builds the button from two equal rounded shapes, a face and a lip lying 10 units lower. The lip
 * is filled first and the face over it, so only a strip of lip shows below.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Ui;

/// <summary>The big green primary button: a glossy face on a darker lip, so it looks pressable. The label is drawn on top by the game.</summary>
internal sealed class ButtonGreen : Picture
{
    private const float Radius = 36f;
    private const float LipDepth = 10f;

    public ButtonGreen()
        : base("ButtonGreen", 360, 120)
    {
    }

    public override void Paint(SKCanvas canvas)
    {
        var inset = Ink.Outline + 1;
        // The inset leaves room for the outline drawn outside the shape. Taking the lip's depth
        // off the height lets the lowered lip end exactly one inset above the bottom.
        var faceRect = new SKRect(inset, inset, Width - inset, Height - inset - LipDepth);
        // SKRect is a struct, so this is a copy and the offset below leaves faceRect where it is.
        var lipRect = faceRect;
        lipRect.Offset(0, LipDepth);
        using var face = Shapes.RoundedRect(faceRect, Radius);
        using var lip = Shapes.RoundedRect(lipRect, Radius);
        // Joined so that one outline surrounds face and lip together.
        using var whole = Shapes.Union(face, lip);

        Ink.OutlineOutside(canvas, whole, Palette.OutlineNavy);
        Ink.Gradient(canvas, lip, Shades.Darker(Palette.GreenBottom, 0.25f), Shades.Darker(Palette.GreenBottom, 0.45f));
        Ink.Gradient(canvas, face, Shades.Lighter(Palette.GreenTop, 0.12f), Palette.GreenBottom);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Palette.GreenBottom, 0.5f), 0.45f), 0, -5, 3);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Lighter(Palette.GreenTop, 0.6f), 0.6f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, face, new SKRect(faceRect.Left + 18, faceRect.Top + 8, faceRect.Left + 150, faceRect.Top + 34), 0.45f, -4f);
    }
}
