using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>
/// A band-pass whose centre moves along a pitch while the sound plays: the rising note of a glass filling, the
/// swing of a whoosh. Built as a trapezoidal state-variable filter, which stays smooth however fast the centre
/// moves; the peak gain is one.
/// </summary>
internal sealed class GlidingBandPass : IFilter
{
    private readonly Pitch _centre;
    private readonly double _damping;
    private int _sample;
    private double _band;
    private double _low;

    public GlidingBandPass(Pitch centre, double q)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(q, 0);
        _centre = centre;
        _damping = 1 / q;
    }

    public float Process(float input)
    {
        var hz = Math.Min(_centre.At((double)_sample / Signal.SampleRate), Signal.SampleRate * 0.45);
        _sample++;
        var g = Math.Tan(Math.PI * hz / Signal.SampleRate);
        var a1 = 1 / (1 + (g * (g + _damping)));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - _low;
        var v1 = (a1 * _band) + (a2 * v3);
        var v2 = _low + (a2 * _band) + (a3 * v3);
        _band = (2 * v1) - _band;
        _low = (2 * v2) - _low;
        return (float)(_damping * v1);
    }
}
