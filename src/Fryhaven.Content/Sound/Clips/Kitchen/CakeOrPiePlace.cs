using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A cake or pie set on its plate: a soft, cushioned thump with the faintest clink of the china.</summary>
internal sealed class CakeOrPiePlace : SoundClip
{
    private const double Length = 0.2;

    public CakeOrPiePlace()
        : base("cakeOrPiePlace")
    {
    }

    protected override Signal Compose() => new Mixer()
        .Add(Knock.Body(130, 0.15), gain: 0.9)
        .Add(Knock.Contact(0.04, 700, seed: 101), gain: 0.6)
        .Add(Ring.Struck(2200, (1, 0.15, 0.09), (1.53, 0.1, 0.07)), 0.004)
        .Render(Length)
        .Filter(OnePole.LowPass(5000))
        .Filter(OnePole.HighPass(50));
}
