using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>
/// Fat on a hot surface: a bright hiss, kept under the harsh top, that breathes a little, scattered with tiny spits. The griddle, the pan,
/// the egg and the burnt patty share it and set how busy and how loud the spitting is.
/// </summary>
internal static class Sizzle
{
    public static Signal Bed(double seconds, int seed, double spitsPerSecond, double spitLevel)
    {
        var hiss = Noise.White(seconds, (uint)seed)
            .Filter(Biquad.HighPass(2400, 0.6));
        Flutter.Apply(hiss, depth: 0.4, rateHz: 6, seed);

        return new Mixer()
            .Add(hiss, gain: 0.2)
            .Add(Spits(seconds, seed, spitsPerSecond), gain: spitLevel)
            .Render(seconds)
            .Filter(Biquad.LowPass(5500, 0.6))
            .Filter(Biquad.LowPass(6500, 0.6));
    }

    /// <summary>Each spit is a millisecond or two of noise, tuned a little by its own ring, some louder than others.</summary>
    private static Signal Spits(double seconds, int seed, double perSecond)
    {
        var random = new Random(seed);
        var mixer = new Mixer();
        var count = 0u;
        for (var at = random.GapAt(perSecond); at < seconds - 0.004; at += random.GapAt(perSecond))
        {
            var length = random.Between(0.0004, 0.0018);
            var level = 0.2 + (0.8 * Math.Pow(random.NextDouble(), 3));
            var spit = Noise.White(length, (uint)seed + (++count * 7919))
                .Shape(Envelope.Percussive(0.0002, length - 0.0002))
                .Filter(Biquad.BandPass(random.Between(2200, 5000), 1.2));
            mixer.Add(spit, at, level);
        }

        return mixer.Render(seconds);
    }
}
