using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// An envelope's level at every sample, the same curve as <see cref="Envelope.LevelAt"/> but worked out by
/// stepping each exponential fall by one constant factor a sample instead of calling the exponential anew:
/// the band plays tens of millions of enveloped samples a track.
/// </summary>
public static class Contour
{
    private const double Steepness = 4.5;

    public static float[] Of(Envelope envelope, double gateSeconds, int length)
    {
        var levels = new float[length];
        var rate = (double)Signal.SampleRate;
        var held = Math.Clamp((int)Math.Ceiling(gateSeconds * rate), 0, length);
        var attack = Math.Min(held, (int)Math.Ceiling(envelope.Attack * rate));
        for (var i = 0; i < attack; i++)
        {
            var rise = Math.Sin(Math.PI / 2 * (i / rate) / envelope.Attack);
            levels[i] = (float)(rise * rise);
        }

        if (envelope.Decay > 0)
        {
            Fall(levels, attack, held, ((attack / rate) - envelope.Attack) / envelope.Decay, 1 / (envelope.Decay * rate), 1 - envelope.Sustain, envelope.Sustain);
        }
        else
        {
            levels.AsSpan(attack, held - attack).Fill((float)envelope.Sustain);
        }

        if (envelope.Release > 0 && held < length)
        {
            var from = envelope.LevelAt(gateSeconds - 1e-12, gateSeconds);
            Fall(levels, held, length, ((held / rate) - gateSeconds) / envelope.Release, 1 / (envelope.Release * rate), from, 0);
        }

        return levels;
    }

    /// <summary>Multiplies a sound by an envelope held for the gate time.</summary>
    public static Signal Apply(Signal signal, Envelope envelope, double gateSeconds)
    {
        var levels = Of(envelope, gateSeconds, signal.Length);
        for (var i = 0; i < levels.Length; i++)
        {
            signal.Samples[i] *= levels[i];
        }

        return signal;
    }

    /// <summary>Fills from start to end with floor + span * fall(progress), the progress starting at the given point and growing by step a sample.</summary>
    private static void Fall(float[] levels, int start, int end, double progress, double step, double span, double floor)
    {
        var bottom = Math.Exp(-Steepness);
        var curve = Math.Exp(-Steepness * progress);
        var factor = Math.Exp(-Steepness * step);
        for (var i = start; i < end; i++)
        {
            levels[i] = progress >= 1 ? (float)floor : (float)(floor + (span * (curve - bottom) / (1 - bottom)));
            curve *= factor;
            progress += step;
        }
    }
}
