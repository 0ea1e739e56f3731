using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Widgets;

/// <summary>A scroll position from 0 (top or left) to 1 (bottom or right), with the handle's share of the track.</summary>
public sealed class ScrollBar : Component
{
    private float value;
    private float handleSize = 0.2f;

    public float Value
    {
        get => value;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    public float HandleSize
    {
        get => handleSize;
        set => handleSize = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public event Action<float>? ValueChanged;
}
