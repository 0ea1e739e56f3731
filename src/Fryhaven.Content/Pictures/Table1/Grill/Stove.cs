using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Grill;

/// <summary>
/// The grill: a ridged cast-iron plate with side handles on a little firebox with stubby legs, seen slightly from
/// above, so the plate narrows towards the back. Lit, the gaps between the ridges, the vents and the knob's lamp
/// glow orange-red.
/// </summary>
internal sealed class Stove(bool on) : Picture(on ? "Table1/Stove/On" : "Table1/Stove/Off", 250, 180)
{
    public static readonly SKColor Iron = new(0xFF56504F);
    public static readonly SKColor Glow = new(0xFFFF7A2A);

    /// <summary>The plate drawn flat, before the view from above tilts it.</summary>
    private static readonly SKRect Plan = new(22, 14, 228, 112);
    private const float Thickness = 12;
    private const int Ridges = 9;

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Iron);
        Shadows.Contact(canvas, new SKRect(22, 150, 228, 176), 0.32f, 4.5f);
        Firebox.Paint(canvas, on);

        var tilt = Tilt();
        using var flatFace = Shapes.RoundedRect(Plan, 18);
        using var face = Paths.Transformed(flatFace, tilt);
        using var lip = Shapes.Moved(face, 0, Thickness);
        using var slab = Shapes.Union(face, lip);
        var mid = face.Bounds.MidY + 4;
        using var handles = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(8, mid - 12, 34, mid + 14), 9, 9);
            builder.AddRoundRect(new SKRect(Width - 34, mid - 12, Width - 8, mid + 14), 9, 9);
        });
        using var whole = Shapes.Union(slab, handles);
        Ink.OutlineOutside(canvas, whole, dark);
        Ink.Gradient(canvas, handles, Shades.Lighter(Iron, 0.2f), Shades.Darker(Iron, 0.35f));
        foreach (var x in new[] { 12f, Width - 22f })
        {
            using var lit = Shapes.RoundedRect(new SKRect(x, mid - 9, x + 10, mid - 4), 2.5f);
            Ink.Solid(canvas, lit, Shades.WithOpacity(SKColors.White, 0.3f));
        }

        Ink.Gradient(canvas, slab, Shades.Darker(Iron, 0.25f), Shades.Darker(Iron, 0.6f));
        Ink.Gradient(canvas, face, Shades.Lighter(Iron, 0.12f), Shades.Darker(Iron, 0.25f));
        PaintRidges(canvas, face, tilt);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Lighter(Iron, 0.5f), 0.6f), 0, 3, 1.5f);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(Iron, 0.6f), 0.5f), 0, -3, 2);
        var bounds = face.Bounds;
        Highlights.Gloss(canvas, face, new SKRect(bounds.Left + 16, bounds.Top + 3, bounds.Left + 110, bounds.Top + 10), 0.38f, -2f);
    }

    /// <summary>Narrows the plan towards its back edge and shortens it, as seen from a little above the front.</summary>
    private static SKMatrix Tilt()
    {
        var toOrigin = SKMatrix.CreateTranslation(-Plan.MidX, -Plan.Bottom);
        var perspective = new SKMatrix(1, 0, 0, 0, 1, 0, 0, -0.0016f, 1);
        var back = SKMatrix.CreateTranslation(Plan.MidX, Plan.Bottom);
        return back.PreConcat(perspective).PreConcat(toOrigin);
    }

    /// <summary>Raised bars from back to front; the grooves between them are sooty when cold and glowing when lit.</summary>
    private void PaintRidges(SKCanvas canvas, SKPath face, SKMatrix tilt)
    {
        canvas.Save();
        canvas.ClipPath(face, SKClipOperation.Intersect, antialias: true);
        var pitch = (Plan.Width - 24) / Ridges;
        using var heat = SKShader.CreateRadialGradient(new SKPoint(Plan.MidX, face.Bounds.MidY + 8), Plan.Width * 0.55f, [Shades.Lighter(Glow, 0.5f), Glow, Shades.Mix(Glow, Palette.DangerDark, 0.7f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = heat };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        using var halo = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Glow, 0.5f), MaskFilter = blur };
        for (var i = 0; i <= Ridges; i++)
        {
            var x = Plan.Left + 12 + (i * pitch);
            using var flatGap = Shapes.RoundedRect(new SKRect(x - (pitch * 0.2f), Plan.Top + 8, x + (pitch * 0.2f), Plan.Bottom - 8), pitch * 0.2f);
            using var gap = Paths.Transformed(flatGap, tilt);
            if (on)
            {
                canvas.DrawPath(gap, halo);
                canvas.DrawPath(gap, glow);
            }
            else
            {
                Ink.Gradient(canvas, gap, Shades.Darker(Iron, 0.85f), Shades.Darker(Iron, 0.65f));
            }

            using var lit = Shapes.Moved(gap, -pitch * 0.42f, 0);
            using var litEdge = Shapes.Difference(lit, gap);
            Ink.Solid(canvas, litEdge, Shades.WithOpacity(Shades.Lighter(Iron, 0.35f), 0.28f));
        }

        canvas.Restore();
    }
}
