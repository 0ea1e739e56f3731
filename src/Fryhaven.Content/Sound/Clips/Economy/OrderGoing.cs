using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>A dish flying to its customer: a whoosh that rises as it passes, with a thinner, higher layer of air riding along.</summary>
internal sealed class OrderGoing : SoundClip
{
    private const double Length = 0.35;

    public OrderGoing()
        : base("orderGoing")
    {
    }

    protected override Signal Compose() =>
        Peaks.Tame(new Mixer()
            .Add(Whoosh.Render(Length, 450, 1800, 0.45, 1001))
            .Add(Whoosh.Render(Length - 0.03, 900, 3200, 0.5, 1002), 0.03, 0.4)
            .Render(Length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(150)));
}
