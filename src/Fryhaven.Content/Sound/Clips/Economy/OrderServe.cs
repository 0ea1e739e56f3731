using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>A dish served: the soft clink of the plate set down and, a breath later, a clear bell "ding" with a fifth ringing over it.</summary>
internal sealed class OrderServe : SoundClip
{
    private const double Length = 0.6;

    /// <summary>A china plate touching wood: a short high ring, less tuned than a bell.</summary>
    private static readonly IReadOnlyList<Partial> Plate = [new(1, 1, 1), new(1.83, 0.5, 0.6), new(2.61, 0.3, 0.4)];

    public OrderServe()
        : base("orderServe")
    {
    }

    protected override Signal Compose()
    {
        var clink = Struck.Note(2300, 0.08, Plate, attack: 0.0015);

        return Peaks.Tame(new Mixer()
            .Add(clink, gain: 0.3)
            .Add(Struck.Note(Note.Hz(88), Length - 0.03, Struck.Bell), 0.03, 0.7)
            .Add(Struck.Note(Note.Hz(95), 0.35, Struck.Bell), 0.03, 0.15)
            .Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(150)));
    }
}
