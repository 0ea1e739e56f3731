using Fryhaven.Content.Sound.Clips.Music.Instruments;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// A piece for the band, as many bars long as the loop: each part written in its own notation and given to an
/// instrument. Rendering plays every note at its time (a hair early or late, a touch harder or softer, as
/// people play), wraps the ringing ends round to the start, sends some of each part into the room, and runs a
/// gentle low-pass over the whole. The same score renders the same samples every time.
/// </summary>
public sealed class Score
{
    private const double RumbleHz = 30;

    /// <summary>Long enough for the one-pole filters over the mix to forget where they started, many times over.</summary>
    private const double SettleSeconds = 0.1;

    private readonly List<Part> _parts = [];

    public Score(double tempo, int beatsPerBar, int bars)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(tempo, 0);
        ArgumentOutOfRangeException.ThrowIfLessThan(beatsPerBar, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(bars, 1);
        Tempo = tempo;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
    }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; }

    public int BeatsPerBar { get; }

    public int Bars { get; }

    /// <summary>Where the second eighth of each beat falls: 0.5 plays them straight, 2/3 swings them like triplets.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>Seconds by which a note may land early or late.</summary>
    public double Looseness { get; init; } = 0.003;

    /// <summary>From 0 (a small room) to 1 (a hall).</summary>
    public double RoomSize { get; init; } = 0.5;

    /// <summary>Cutoff of the gentle low-pass over the whole band.</summary>
    public double Brightness { get; init; } = 7000;

    public double Seconds => Bars * BeatsPerBar * 60.0 / Tempo;

    public Score Staff(IInstrument instrument, string notes, double gain, double reverb = 0) =>
        Add(new Part(instrument, Scoring.Staff.Read(notes, BeatsPerBar), gain, reverb, Strum: 0));

    public Score Chords(IInstrument instrument, string chart, string lowest, double gain, double reverb = 0, double strum = 0) =>
        Add(new Part(instrument, ChordChart.Read(chart, BeatsPerBar, lowest), gain, reverb, strum));

    /// <summary>Chords broken into a note every <paramref name="everyBeats"/>, in the given order (see <see cref="ChordChart.Arpeggiate"/>).</summary>
    public Score Arpeggio(IInstrument instrument, string chart, string lowest, double everyBeats, IReadOnlyList<int> order, double gain, double reverb = 0) =>
        Add(new Part(instrument, ChordChart.Arpeggiate(chart, BeatsPerBar, lowest, everyBeats, order), gain, reverb, Strum: 0));

    public Score Drums(IInstrument instrument, string tab, double gain, double reverb = 0) =>
        Add(new Part(instrument, DrumTab.Read(tab, BeatsPerBar), gain, reverb, Strum: 0));

    public Signal Render()
    {
        var length = Signal.SamplesFor(Seconds);
        var mix = new float[length];
        var room = new float[length];
        for (var p = 0; p < _parts.Count; p++)
        {
            Play(_parts[p], (uint)p, mix, room);
        }

        Loop.FilterAround(room, new Room(RoomSize, damping: 0.5), Room.TailSeconds);
        for (var i = 0; i < length; i++)
        {
            mix[i] += room[i];
        }

        Loop.FilterAround(mix, OnePole.LowPass(Brightness), SettleSeconds);
        Loop.FilterAround(mix, OnePole.HighPass(RumbleHz), SettleSeconds);
        return new Signal(mix);
    }

    /// <summary>Seconds from the top of the loop to a beat, with the off-beat eighths swung.</summary>
    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var within = beat - whole;
        var swung = within < 0.5 ? within * 2 * Swing : Swing + ((within - 0.5) * 2 * (1 - Swing));
        return (whole + swung) * 60 / Tempo;
    }

    private Score Add(Part part)
    {
        if (Math.Abs(part.Passage.Beats - (Bars * BeatsPerBar)) > 1e-9)
        {
            throw new FormatException($"A part of {part.Passage.Beats} beats does not fit a score of {Bars} bars of {BeatsPerBar}.");
        }

        _parts.Add(part);
        return this;
    }

    private void Play(Part part, uint partNumber, float[] mix, float[] room)
    {
        var notes = part.Passage.Notes;
        for (var n = 0; n < notes.Count; n++)
        {
            var note = notes[n];
            var hash = Hash(partNumber, (uint)n);
            var start = SecondsAt(note.Beat) + StrumDelay(part, note) + (Looseness * Spread(hash));
            var held = SecondsAt(note.Beat + note.Beats) - start;
            var velocity = Math.Clamp(note.Velocity * (1 + (0.07 * Spread(Hash(hash, 1)))), 0, 1);
            var sound = part.Instrument.Play(new Tone(note.Hz, Math.Max(held, 0.02), velocity, Hash(hash, 2))).Samples;
            var at = (int)Math.Round(start * Signal.SampleRate);
            Loop.AddWrapped(mix, sound, at, (float)part.Gain);
            if (part.Reverb > 0)
            {
                Loop.AddWrapped(room, sound, at, (float)(part.Gain * part.Reverb));
            }
        }
    }

    /// <summary>A strum goes down the strings on the beat and back up between beats.</summary>
    private static double StrumDelay(Part part, Note note)
    {
        var upward = note.Beat - Math.Floor(note.Beat) >= 0.25;
        return part.Strum * (upward ? note.Voices - 1 - note.Voice : note.Voice);
    }

    private static uint Hash(uint a, uint b)
    {
        var x = (a * 0x9E3779B1u) ^ (b + 0x7F4A7C15u);
        x ^= x >> 16;
        x *= 0x85EBCA6Bu;
        x ^= x >> 13;
        x *= 0xC2B2AE35u;
        x ^= x >> 16;
        return x;
    }

    /// <summary>From -1 to 1, evenly.</summary>
    private static double Spread(uint hash) => (hash / (double)uint.MaxValue * 2) - 1;
}
