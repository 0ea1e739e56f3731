namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// A two-pole filter with resonance (the usual "cookbook" low-pass, high-pass and band-pass), 12 dB per
/// octave; a high Q rings at the cutoff, which gives noise a pitch.
/// </summary>
public sealed class Biquad : IFilter
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }

    public static Biquad LowPass(double cutoffHz, double q = 0.7071)
    {
        var (cos, alpha) = Prepare(cutoffHz, q);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double cutoffHz, double q = 0.7071)
    {
        var (cos, alpha) = Prepare(cutoffHz, q);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Passes a band around the centre with a peak gain of one.</summary>
    public static Biquad BandPass(double centreHz, double q)
    {
        var (cos, alpha) = Prepare(centreHz, q);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float input)
    {
        var output = (_b0 * input) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = output;
        return (float)output;
    }

    private static (double Cos, double Alpha) Prepare(double hz, double q)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(hz, 0);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(hz, Signal.SampleRate / 2.0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(q, 0);
        var omega = 2 * Math.PI * hz / Signal.SampleRate;
        return (Math.Cos(omega), Math.Sin(omega) / (2 * q));
    }
}
