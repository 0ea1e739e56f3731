namespace Fryhaven.Engine.Widgets;

public enum FillMethod
{
    /// <summary>The whole picture shows.</summary>
    None,

    /// <summary>A part of the width shows, from the left (or from the right when the origin is Right).</summary>
    Horizontal,

    /// <summary>A part of the height shows, from the bottom (or from the top when the origin is Top).</summary>
    Vertical,

    /// <summary>A pie slice around the centre shows, starting at the origin side and turning clockwise unless told otherwise.</summary>
    Radial360,
}
