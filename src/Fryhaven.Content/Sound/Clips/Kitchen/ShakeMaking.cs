using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The blender: a motor that revs up and churns, its note bobbing as the shake thickens round the blades.</summary>
internal sealed class ShakeMaking : SoundClip
{
    private const double Length = 0.9;

    public ShakeMaking()
        : base("shakeMaking")
    {
    }

    protected override Signal Compose()
    {
        var churn = Motor.Whirr(Pitch.Sweep(90, 210, 0.2), Length, bodyHz: 1400, seed: 151);

        return Flutter.Apply(churn, depth: 0.35, rateHz: 14, seed: 152)
            .Shape(new Envelope(0.06, 0, 1, 0.25))
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(60))
            .Tame(Peaks.NoiseCrestDb);
    }
}
