using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>A part of a texture, by its texture coordinates (0..1) at the top-left and bottom-right corners.</summary>
internal readonly record struct TextureRegion(Texture2D Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>The texture coordinate at a fraction of the region (0,0 top left, 1,1 bottom right).</summary>
    public Vector2 At(Vector2 fraction) => UvMin + (fraction * (UvMax - UvMin));
}
