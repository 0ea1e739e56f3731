using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The oven door let down: the latch gives, the hinge creaks a little as it swings, and the door clacks on its stop.</summary>
internal sealed class OvenDoorOpen : SoundClip
{
    private const double Length = 0.56;
    private const double CreakAt = 0.03;
    private const double CreakLength = 0.37;
    private const double StopAt = 0.42;

    public OvenDoorOpen()
        : base("ovenDoorOpen")
    {
    }

    protected override Signal Compose()
    {
        var latch = Ring.Struck(1400, (1, 0.5, 0.03), (2.6, 0.3, 0.02));
        var stop = Ring.Struck(620, (1, 0.6, 0.12), (2.32, 0.4, 0.09), (3.95, 0.2, 0.06));

        return new Mixer()
            .Add(latch, gain: 0.4)
            .Add(Knock.Contact(0.01, 3000, seed: 191), gain: 0.3)
            .Add(Creak(), CreakAt, gain: 0.35)
            .Add(stop, StopAt, gain: 0.6)
            .Add(Knock.Body(150, 0.08), StopAt, gain: 0.6)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(60));
    }

    /// <summary>The hinge sticks and slips ever faster: a thin buzz sung through two narrow resonances of the door.</summary>
    private static Signal Creak()
    {
        var slips = Pitch.Sweep(55, 95, CreakLength);
        var creak = new Mixer()
            .Add(Oscillator.Render(Waveform.Saw, slips, CreakLength).Filter(Biquad.BandPass(1100, 6)))
            .Add(Oscillator.Render(Waveform.Saw, slips, CreakLength).Filter(Biquad.BandPass(1700, 6)), gain: 0.7)
            .Render();
        return Flutter.Apply(creak, depth: 0.6, rateHz: 25, seed: 192)
            .Shape(new Envelope(0.08, 0, 1, 0.12));
    }
}
