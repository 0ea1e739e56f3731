/*
 * Filters a stream sample by sample, carrying state between calls, so samples must arrive in order
 * and separate signals need separate instances.
 */
namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>The gentlest filter: 6 dB per octave, for taking the edge off highs or the rumble off lows.</summary>
public sealed class OnePole : IFilter
{
    private readonly double _feedback;
    private readonly bool _highPass;
    private double _previousInput;
    private double _output;

    private OnePole(double cutoffHz, bool highPass)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(cutoffHz, 0);
        // Falls from near 1 toward 0 as the cutoff rises, so a higher cutoff forgets past output
        // sooner.
        _feedback = Math.Exp(-2 * Math.PI * cutoffHz / Signal.SampleRate);
        _highPass = highPass;
    }

    public static OnePole LowPass(double cutoffHz) => new(cutoffHz, highPass: false);

    public static OnePole HighPass(double cutoffHz) => new(cutoffHz, highPass: true);

    public float Process(float input)
    {
        // The low-pass keeps only this share of its distance from the input, so it settles on a
        // steady value; the high-pass is driven by changes, so a steady input decays to zero.
        _output = _highPass
            ? ((1 + _feedback) / 2 * (input - _previousInput)) + (_feedback * _output)
            : input + (_feedback * (_output - input));
        _previousInput = input;
        return (float)_output;
    }
}
