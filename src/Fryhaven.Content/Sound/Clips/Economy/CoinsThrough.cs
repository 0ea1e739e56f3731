/*
 * Scatters thirteen chinks over a low noise thump, drawing their timing, pitch, ring and loudness
 * from one seeded Dice so that every build gives the same pile.
 */
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>A handful of coins tossed onto a pile: a soft landing thump, then a dozen chinks crowding in and thinning out.</summary>
internal sealed class CoinsThrough : SoundClip
{
    private const double Length = 0.6;
    private const int Coins = 13;

    public CoinsThrough()
        : base("coinsThrough")
    {
    }

    protected override Signal Compose()
    {
        var dice = new Dice(811);
        var thump = Noise.White(0.08, 812)
            .Filter(Biquad.LowPass(380, 0.8))
            .Shape(Envelope.Percussive(0.004, 0.076));
        var mixer = new Mixer().Add(thump, 0.01, 1.2);
        var at = 0.0;
        for (var i = 0; i < Coins; i++)
        {
            // Each coin takes four draws in a fixed order: ring, pitch, gain, gap. Adding or
            // moving one changes everything drawn after it.
            var ring = Math.Min(dice.Between(0.12, 0.22), Length - at);
            mixer.Add(Coin.Chink(dice.Between(1700, 3000), ring, 820 + (uint)i), at, (1 - (0.05 * i)) * dice.Between(0.45, 1));
            // The gap's multiplier grows from 1 after the first coin to 3.75 before the last,
            // which crowds the start and thins the end.
            at += dice.Between(0.008, 0.03) * (1 + (0.25 * i));
        }

        return Peaks.Tame(mixer.Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(80)));
    }
}
