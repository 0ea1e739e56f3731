using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>A steady sine made by turning a point around a circle by the same angle each sample: far cheaper than a sine call per sample.</summary>
public struct Phasor
{
    private readonly double _cos;
    private readonly double _sin;
    private double _x;
    private double _y;

    public Phasor(double hz, double startPhase = 0)
    {
        var step = 2 * Math.PI * hz / Signal.SampleRate;
        _cos = Math.Cos(step);
        _sin = Math.Sin(step);
        _x = Math.Cos(2 * Math.PI * startPhase);
        _y = Math.Sin(2 * Math.PI * startPhase);
    }

    /// <summary>The sine at this sample; the next call gives the next sample's.</summary>
    public double Next()
    {
        var y = _y;
        (_x, _y) = ((_x * _cos) - (_y * _sin), (_y * _cos) + (_x * _sin));
        return y;
    }
}
