using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Text;

/// <summary>
/// The pixel size a label's glyphs are rasterised at: its font size times its object's scale in the world times
/// the window's. While the object or one of its parents is being scaled by a tween (a pop, a punch), that one's
/// own scale counts as 1, the size it rests at, so the glyphs are made once and the animation scales their quads
/// instead of asking the font for a new size every frame.
/// </summary>
internal static class GlyphSize
{
    /// <summary>The size to rasterise a label at as it is drawn now, in a window of so many pixels per design pixel.</summary>
    public static int Of(TextLabel label, float pixelsPerDesign, TweenRunner tweens)
    {
        var worldScale = MathF.Sqrt(MathF.Abs(label.Owner.WorldMatrix.GetDeterminant()));
        return Pixels(label.FontSize, RestingScale(label.Owner, worldScale, tweens), pixelsPerDesign);
    }

    /// <summary>
    /// The size a label will be rasterised at once it shows and stands still, read from a scene that may not show it
    /// yet (a dialog that is shown at the scale it was built at, its pop counted at rest).
    /// </summary>
    public static int AtRest(TextLabel label, float pixelsPerDesign) =>
        Pixels(label.FontSize, MathF.Sqrt(MathF.Abs(label.Owner.WorldMatrix.GetDeterminant())), pixelsPerDesign);

    /// <summary>The width of an outlined label's stroke in the font's pixels at that size (at least one), or 0 for a label with no outline.</summary>
    public static int Stroke(TextLabel label, int pixels) =>
        label.OutlineWidth > 0 && pixels > 0 ? Math.Max(1, (int)MathF.Round(label.OutlineWidth / (label.FontSize / pixels))) : 0;

    /// <summary>Whole pixels, rounded; below 1 the label is too small to draw.</summary>
    public static int Pixels(float fontSize, float restingScale, float pixelsPerDesign) =>
        (int)MathF.Round(fontSize * restingScale * pixelsPerDesign);

    /// <summary>
    /// The scale an object rests at in the world, from its own local scale up through its parents', each with
    /// whether a tween is scaling it; <paramref name="worldScale"/> is the scale it has now, taken as it is when
    /// nothing along the way is scaling.
    /// </summary>
    public static float RestingScale(float worldScale, ReadOnlySpan<(Vector2 LocalScale, bool Scaling)> chain)
    {
        var anyScaling = false;
        foreach (var (_, scaling) in chain)
        {
            anyScaling |= scaling;
        }

        if (!anyScaling)
        {
            return worldScale;
        }

        var scale = 1f;
        foreach (var (local, scaling) in chain)
        {
            if (!scaling)
            {
                scale *= MathF.Sqrt(MathF.Abs(local.X * local.Y));
            }
        }

        return scale;
    }

    /// <summary>The scale an object rests at, its scaling objects asked of the game's tweens.</summary>
    public static float RestingScale(SceneObject o, float worldScale, TweenRunner tweens)
    {
        var depth = 0;
        for (var p = o; p is not null; p = p.Parent)
        {
            depth++;
        }

        Span<(Vector2, bool)> chain = depth <= 32 ? stackalloc (Vector2, bool)[depth] : new (Vector2, bool)[depth];
        var i = 0;
        for (var p = o; p is not null; p = p.Parent)
        {
            chain[i++] = (p.LocalScale, tweens.IsScaling(p));
        }

        return RestingScale(worldScale, chain);
    }
}
