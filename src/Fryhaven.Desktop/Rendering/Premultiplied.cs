using Microsoft.Xna.Framework;

namespace Fryhaven.Desktop.Rendering;

/// <summary>Everything is drawn with premultiplied alpha (the atlases are premultiplied), so tints are too.</summary>
internal static class Premultiplied
{
    /// <summary>A 0..1 RGBA colour, its alpha multiplied by an extra factor, as a premultiplied colour.</summary>
    public static Color From(System.Numerics.Vector4 rgba, float alphaFactor = 1)
    {
        var a = Math.Clamp(rgba.W * alphaFactor, 0, 1);
        return new Color(Math.Clamp(rgba.X, 0, 1) * a, Math.Clamp(rgba.Y, 0, 1) * a, Math.Clamp(rgba.Z, 0, 1) * a, a);
    }
}
