namespace Fryhaven.Engine.Assets;

/// <summary>
/// A named picture: its natural size in design pixels and where it sits in an atlas page.
/// The pixels themselves live with the atlas; the engine only needs the size (for layout and hit-testing).
/// </summary>
public sealed record Sprite(string Name, int Width, int Height, int Page, PixelRect Region)
{
    /// <summary>A sprite that is known by size only, as the headless harness sees it.</summary>
    public static Sprite SizeOnly(string name, int width, int height) =>
        new(name, width, height, -1, new PixelRect(0, 0, width, height));
}
