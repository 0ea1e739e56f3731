using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Glitter on its own: a handful of tiny high pings tumbling over each other, each take its own handful.</summary>
internal sealed class Sparkles : SoundClip
{
    private static readonly (int Count, double Length, int Lowest, int Highest)[] Takes =
    [
        (8, 0.5, 91, 103),
        (10, 0.65, 93, 105),
        (6, 0.4, 89, 100),
    ];

    private readonly (int Count, double Length, int Lowest, int Highest) _take;
    private readonly uint _seed;

    public Sparkles(int variant)
        : base(Variant.Name("sparckles", variant))
    {
        _take = Takes[variant - 1];
        _seed = (uint)(500 + variant);
    }

    protected override Signal Compose() =>
        Peaks.Tame(Twinkles.Render(_take.Count, _take.Length, _take.Lowest, _take.Highest, _seed)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(300)));
}
