using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// A band-pass whose centre and width may move on every sample: vowels melting into each other, a whoosh
/// opening up. It is a state-variable filter in its trapezoidal form, which stays stable however fast it is
/// swept; its gain at the centre is one.
/// </summary>
internal sealed class SweptBandPass
{
    private double _band;
    private double _low;

    public float Process(float input, double centreHz, double bandwidthHz)
    {
        var centre = Math.Clamp(centreHz, 20, Signal.SampleRate * 0.45);
        var g = Math.Tan(Math.PI * centre / Signal.SampleRate);
        var k = bandwidthHz / centre;
        var a1 = 1 / (1 + (g * (g + k)));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - _low;
        var band = (a1 * _band) + (a2 * v3);
        var low = _low + (a2 * _band) + (a3 * v3);
        _band = (2 * band) - _band;
        _low = (2 * low) - _low;
        return (float)(k * band);
    }
}
