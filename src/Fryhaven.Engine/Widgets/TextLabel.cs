using System.Numerics;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A text label: laid out inside its size, aligned, broken into lines at '\n' and, when wrapping, at the
/// last space that keeps a line within the width. The renderer measures and draws it.
/// </summary>
public sealed class TextLabel : Widget
{
    public string Text { get; set; } = "";

    /// <summary>Font size in design pixels.</summary>
    public float FontSize { get; set; } = 40;

    public Vector4 Color { get; set; } = Vector4.One;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Breaks lines that would be wider than the label.</summary>
    public bool Wrap { get; set; }

    /// <summary>A dark outline around the letters, in design pixels (0: none).</summary>
    public float OutlineWidth { get; set; }

    public Vector4 OutlineColor { get; set; } = new(0.118f, 0.165f, 0.267f, 1);

    public float Alpha
    {
        get => Color.W;
        set => Color = Color with { W = Math.Clamp(value, 0, 1) };
    }
}
