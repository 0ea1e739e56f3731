namespace Fryhaven.Desktop.Rendering;

/// <summary>The game is laid out on a fixed 1920x1080 canvas (landscape, y down) that is fitted into the window.</summary>
internal static class DesignSpace
{
    public const int Width = 1920;
    public const int Height = 1080;
}
