namespace Fryhaven.Engine.Core;

/// <summary>Draw layers of root objects: the screen-space interface always draws (and takes taps) above the kitchen.</summary>
public static class Layers
{
    public const int Kitchen = 0;

    public const int Interface = 100;

    public const int Overlay = 200;
}
