/*
 * Sizes the face, lip, outline and glyph from the button's width, leaving the shared button look
 * to ButtonFace.
 */
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A round button of one colour with an optional white glyph, fitted to the middle of its face.</summary>
internal sealed class RoundButton(string name, int size, SKColor top, SKColor bottom, Func<SKRect, SKPath>? glyph = null) : Picture(name, size, size)
{
    public override void Paint(SKCanvas canvas)
    {
        var small = Width < 90;
        var outline = small ? Ink.IconOutline : Ink.Outline;
        var lip = Width * 0.07f;
        var inset = outline + 1;
        // The lip's depth is taken off the bottom only; at size 100 the lip is 7.
        var face = new SKRect(inset, inset, Width - inset, Height - inset - lip);
        using var shape = ButtonFace.Paint(canvas, face, face.Height / 2, top, bottom, lip, outline);
        if (glyph is null)
        {
            return;
        }

        // Half the side of the glyph's square box, which is thus 54% of the face's height.
        var reach = face.Height * 0.27f;
        using var sign = glyph(new SKRect(face.MidX - reach, face.MidY - reach, face.MidX + reach, face.MidY + reach));
        ButtonFace.Glyph(canvas, sign, bottom, small ? 2.5f : 4f);
    }
}
