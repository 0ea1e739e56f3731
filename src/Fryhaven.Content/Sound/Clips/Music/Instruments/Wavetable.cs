using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// One cycle of a waveform, summed from its harmonics into a table and read back at any pitch. Only harmonics
/// the table was built with ever sound, so a filtered table is band-limited by construction: nothing aliases and
/// no filter has to run per sample.
/// </summary>
public sealed class Wavetable
{
    private const int Size = 2048;
    private const double HighestHz = 12000;

    private readonly float[] _cycle = new float[Size + 1];

    /// <param name="harmonics">The level of each harmonic, from the fundamental up; a negative level flips its phase.</param>
    public Wavetable(IReadOnlyList<double> harmonics)
    {
        for (var h = 0; h < harmonics.Count; h++)
        {
            if (harmonics[h] == 0)
            {
                continue;
            }

            // A phasor at this "frequency" turns h + 1 times round the circle in one table length.
            var sine = new Phasor((h + 1) * (double)Signal.SampleRate / Size);
            for (var i = 0; i < Size; i++)
            {
                _cycle[i] += (float)(harmonics[h] * sine.Next());
            }
        }

        _cycle[Size] = _cycle[0];
    }

    public static Wavetable Sine { get; } = new([1]);

    /// <summary>
    /// A waveform for a note, its harmonics rolled off above the cutoff as a two-pole low-pass would, and none
    /// kept past four times the cutoff (where they are 24 dB down already) or 12 kHz.
    /// </summary>
    public static Wavetable Filtered(Waveform wave, double hz, double cutoffHz)
    {
        var count = Math.Max(1, (int)Math.Floor(Math.Min(4 * cutoffHz, HighestHz) / hz));
        var harmonics = new double[count];
        for (var n = 1; n <= count; n++)
        {
            var rolloff = 1 / Math.Sqrt(1 + Math.Pow(n * hz / cutoffHz, 4));
            harmonics[n - 1] = Law(wave, n) * rolloff;
        }

        return new Wavetable(harmonics);
    }

    /// <summary>The waveform at a phase from 0 (inclusive) to 1 (exclusive).</summary>
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        var a = _cycle[index];
        return (float)(a + ((_cycle[index + 1] - a) * (position - index)));
    }

    /// <summary>The Fourier series of each waveform, scaled so the waveform spans -1 to 1.</summary>
    private static double Law(Waveform wave, int n) => wave switch
    {
        Waveform.Sine => n == 1 ? 1 : 0,
        Waveform.Saw => 2 / (Math.PI * n) * (n % 2 == 1 ? 1 : -1),
        Waveform.Square => n % 2 == 1 ? 4 / (Math.PI * n) : 0,
        Waveform.Triangle => n % 2 == 1 ? 8 / (Math.PI * Math.PI * n * n) * ((n / 2) % 2 == 0 ? 1 : -1) : 0,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "Unknown waveform."),
    };
}
