namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// Attack, decay, sustain, release. The attack rises along a quarter sine, so it leaves zero without a kink,
/// and the decay and release fall along a curve that lands exactly on its target: a sound shaped by this
/// starts and ends at silence, without clicks.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    private const double Steepness = 4.5;

    /// <summary>A hit that rises and dies away with no held part.</summary>
    public static Envelope Percussive(double attack, double decay) => new(attack, decay, 0, 0);

    /// <summary>The level at a time, for a note held down for the gate time and released after it.</summary>
    public double LevelAt(double seconds, double gateSeconds)
    {
        if (seconds < 0)
        {
            return 0;
        }

        if (seconds < gateSeconds)
        {
            return HeldLevel(seconds);
        }

        if (Release <= 0)
        {
            return 0;
        }

        var released = (seconds - gateSeconds) / Release;
        return released >= 1 ? 0 : HeldLevel(gateSeconds) * Fall(released);
    }

    private double HeldLevel(double seconds)
    {
        if (seconds < Attack)
        {
            var rise = Math.Sin(Math.PI / 2 * seconds / Attack);
            return rise * rise;
        }

        var decayed = seconds - Attack;
        if (Decay <= 0 || decayed >= Decay)
        {
            return Sustain;
        }

        return Sustain + ((1 - Sustain) * Fall(decayed / Decay));
    }

    /// <summary>From 1 at the start to exactly 0 at the end, quick at first like a real decay.</summary>
    private static double Fall(double progress) =>
        (Math.Exp(-Steepness * progress) - Math.Exp(-Steepness)) / (1 - Math.Exp(-Steepness));
}
