/*
 * Plays one touch twice, the second with its own delay and level, so that one recipe yields
 * several named clips.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Food set down on the wooden counter: a soft knock, and a smaller one as it settles.</summary>
internal sealed class ItemPlaced : SoundClip
{
    private const double Length = 0.15;

    private readonly double _bodyHz;
    /// <summary>
    /// A touch's body lasts 0.1 s and the clip 0.15, so a settle after 0.05 would run past the end;
    /// 0.045 still fits, ending at 0.145.
    /// </summary>
    private readonly double _settleAt;
    private readonly double _settleLevel;

    public ItemPlaced(string name, double bodyHz, double settleAt, double settleLevel)
        : base(name)
    {
        _bodyHz = bodyHz;
        _settleAt = settleAt;
        _settleLevel = settleLevel;
    }

    protected override Signal Compose() => new Mixer()
        .Add(Touch(seed: 3))
        .Add(Touch(seed: 4), _settleAt, _settleLevel)
        .Render(Length)
        .Filter(OnePole.LowPass(5500))
        .Filter(OnePole.HighPass(70));

    /// <summary>
    /// The seed changes only the contact noise; body and ring are the same in both touches.
    /// </summary>
    private Signal Touch(int seed) => new Mixer()
        .Add(Knock.Body(_bodyHz, 0.1), gain: 0.8)
        .Add(Ring.Struck(_bodyHz * 3.4, (1, 0.4, 0.045), (2.6, 0.2, 0.03)), gain: 0.4)
        .Add(Knock.Contact(0.02, 2500, seed), gain: 0.35)
        .Render();
}
