using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Salad tossed twice in the bowl: each toss a swish with the leaves rustling against each other.</summary>
internal sealed class MixSalad : SoundClip
{
    private const double Length = 0.6;
    private const double TossLength = 0.3;

    public MixSalad()
        : base("mixSalad")
    {
    }

    protected override Signal Compose() => new Mixer()
        .Add(Toss(seed: 121))
        .Add(Toss(seed: 122), 0.28, gain: 0.8)
        .Render(Length)
        .Filter(Biquad.LowPass(6000, 0.7))
        .Filter(OnePole.HighPass(150))
        .Tame(Peaks.NoiseCrestDb);

    /// <summary>Leaf rustles crowd the middle of the toss, where the leaves move fastest.</summary>
    private static Signal Toss(int seed)
    {
        var random = new Random(seed);
        var swish = Noise.White(TossLength, (uint)seed)
            .Filter(new GlidingBandPass(Pitch.Sweep(800, 2000, TossLength), 1))
            .Shape(new Envelope(0.1, TossLength - 0.1, 0, 0));
        var toss = new Mixer().Add(swish, gain: 0.35);
        for (var leaf = 0; leaf < 40; leaf++)
        {
            var length = random.Between(0.008, 0.025);
            var at = (TossLength - length) * (random.NextDouble() + random.NextDouble()) / 2;
            var rustle = Noise.White(length, (uint)(seed * 131) + (uint)leaf)
                .Filter(Biquad.BandPass(random.Between(1500, 4500), 2))
                .Shape(Envelope.Percussive(0.002, length - 0.002));
            toss.Add(rustle, at, random.Between(0.3, 1));
        }

        return toss.Render(TossLength);
    }
}
