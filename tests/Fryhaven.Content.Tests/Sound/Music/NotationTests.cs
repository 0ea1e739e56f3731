/*
 * Checks the text notations that music is written in: staffs of notes, chord charts, comping
 * rhythms and drum tabs. Each test feeds a short string to a reader and flattens the resulting
 * notes into one line such as beat:length:key, so a failure shows the whole passage. The readers
 * share one rule that many cases lean on: every bar must hold exactly the given beats, and rests
 * count towards them. Malformed text must end in a FormatException.
 */
using Fryhaven.Content.Sound.Clips.Music.Scoring;

namespace Fryhaven.Content.Tests.Sound.Music;

public sealed class NotationTests
{
    /// <summary>
    /// Cb4 and B#3 check that the octave number belongs to the letter, before the sharp or flat is
    /// applied: Cb4 sounds as the B below C4, and B#3 as C4 itself.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("A3", 220)]
    [InlineData("C4", 261.626)]
    [InlineData("F#2", 92.499)]
    [InlineData("Bb3", 233.082)]
    [InlineData("Cb4", 246.942)]
    [InlineData("B#3", 261.626)]
    public void Note_names_give_equal_tempered_pitches(string name, double hz)
    {
        Assert.Equal(hz, new Note(0, 1, NoteNames.Key(name), 1).Hz, 2);
    }

    /// <summary>
    /// Expected entries read beat:length:key. In the first case q is 1 beat, e. is 0.75 and s is
    /// 0.25, so the notes start at 0, 1 and 1.75, and the half rest fills the bar to 4.
    /// </summary>
    [Theory]
    [InlineData("A4q C5e. D5s rh", 4, "0:1:69 1:0.75:72 1.75:0.25:74")]
    [InlineData("G4h. | F#3q Bb3h", 3, "0:3:67 3:1:54 4:2:58")]
    [InlineData("C4t D4t E4t rh | rh.", 3, "0:0.333:60 0.333:0.333:62 0.667:0.333:64")]
    [InlineData("rw | rw | E5w", 4, "8:4:76")]
    public void A_staff_places_each_note_at_its_beat_for_its_value(string text, int beatsPerBar, string expected)
    {
        var passage = Staff.Read(text, beatsPerBar);

        Assert.Equal(expected, string.Join(' ', passage.Notes.Select(note => $"{Math.Round(note.Beat, 3)}:{Math.Round(note.Beats, 3)}:{note.Key}")));
        // Trailing rests leave no note, so only the passage's length shows that they were counted.
        Assert.Equal(text.Count(c => c == '|') + 1, passage.Beats / beatsPerBar);
    }

    [Fact]
    public void An_accent_plays_a_note_harder()
    {
        var notes = Staff.Read("C4q >C4q C4h", 4).Notes;

        Assert.True(notes[1].Velocity > notes[0].Velocity);
        Assert.Equal(notes[0].Velocity, notes[2].Velocity);
    }

    /// <summary>
    /// The first three cases have a bar of 3, 5 and 2 beats. H4h and A9h would fill their bars, so
    /// only the name or the octave can be the cause.
    /// </summary>
    [Theory]
    [InlineData("A4q A4q A4q")]
    [InlineData("A4h A4h A4q")]
    [InlineData("A4h A4h | A4h")]
    [InlineData("A4h A4x A4q")]
    [InlineData("A4h H4h")]
    [InlineData("A4h A9h")]
    [InlineData("A4w A4")]
    public void Music_that_does_not_add_up_or_cannot_be_read_is_refused(string text)
    {
        Assert.Throws<FormatException>(() => Staff.Read(text, 4));
    }

    /// <summary>
    /// Chord tones are moved into the twelve keys from the lowest note up. D7 over G3 (55) gives A
    /// 57, C 60, D 62 and F# 66. G9 comes out without its fifth, D.
    /// </summary>
    [Theory]
    [InlineData("C", "C4", "60 64 67")]
    [InlineData("C", "G3", "55 60 64")]
    [InlineData("Am7", "A3", "57 60 64 67")]
    [InlineData("D7", "G3", "57 60 62 66")]
    [InlineData("Bbmaj7", "A3", "57 58 62 65")]
    [InlineData("F#m", "E3", "54 57 61")]
    [InlineData("Bbm6", "F3", "53 55 58 61")]
    [InlineData("G9", "E3", "53 55 57 59")]
    public void A_chord_is_voiced_close_within_the_octave_above_its_lowest_note(string chord, string lowest, string keys)
    {
        Assert.Equal(keys, string.Join(' ', ChordChart.Voice(chord, NoteNames.Key(lowest))));
    }

    [Theory]
    [InlineData("Cmaj9q")]
    [InlineData("Hq")]
    public void An_unknown_chord_is_refused(string chart)
    {
        // The dotted half rest fills the bar after the quarter chord, so the refusal can't come
        // from the beat count.
        Assert.Throws<FormatException>(() => ChordChart.Read(chart + " rh.", 4, "C4"));
    }

    [Fact]
    public void A_chart_strikes_every_note_of_each_chord_together_and_numbers_them_from_the_bottom()
    {
        var notes = ChordChart.Read("rq Cq. G7e rq", 4, "C4").Notes;

        // Entries read beat:key:voice/voices, with voice 0 the lowest. G7 starts at 1 + 1.5 = 2.5
        // and is voiced from C4 up, so its D comes first.
        Assert.Equal("1:60:0/3 1:64:1/3 1:67:2/3 2.5:62:0/4 2.5:65:1/4 2.5:67:2/4 2.5:71:3/4", string.Join(' ', notes.Select(n => $"{n.Beat}:{n.Key}:{n.Voice}/{n.Voices}")));
        Assert.All(notes.Take(3), note => Assert.Equal(1.5, note.Beats));
    }

    /// <summary>
    /// Each * becomes the chord sounding at that beat, and two chords share a bar evenly. With Am7
    /// D7 the strikes at 0 and 1.5 take Am7 and the one at 3 takes D7, while a single *w is split
    /// into two halves.
    /// </summary>
    [Theory]
    [InlineData("G | C", "rq *q rq *q", 4, "rq Gq rq Gq | rq Cq rq Cq")]
    [InlineData("Am7 D7", "*w", 4, "Am7h D7h")]
    [InlineData("Am7 D7", "*q. *e rq *q", 4, "Am7q. Am7e rq D7q")]
    [InlineData("F | r", ">*q. *e rh", 4, ">Fq. Fe rh | >rq. re rh")]
    [InlineData("Bb | Gm", "*h.", 3, "Bbh. | Gmh.")]
    public void Comping_plays_the_rhythm_on_each_bars_chords(string changes, string rhythm, int beatsPerBar, string expected)
    {
        Assert.Equal(expected, Bars.Comp(changes, rhythm, beatsPerBar));
    }

    [Fact]
    public void An_arpeggio_walks_each_chord_in_order_and_goes_on_into_the_octave_above()
    {
        // Index 3 is past the end of a triad, so it wraps to the lowest tone an octave up: 60 + 12
        // = 72 for C, 62 + 12 = 74 for G.
        var notes = ChordChart.Arpeggiate("Cw | Gw", 4, "C4", 1, [0, 1, 2, 3]).Notes;

        Assert.Equal("0:60 1:64 2:67 3:72 4:62 5:67 6:71 7:74", string.Join(' ', notes.Select(n => $"{n.Beat}:{n.Key}")));
    }

    /// <summary>
    /// Step length is the bar's beats over its steps, spaces not counted. Six steps in 3 beats are
    /// half a beat each, so the o at step 2 of the second bar falls on 3 + 1 = 4, at half velocity.
    /// </summary>
    [Theory]
    [InlineData("x.o. ..x.", 4, "0:1 1:0.5 3:1")]
    [InlineData("x..x.. | ..o...", 3, "0:1 1.5:1 4:0.5")]
    [InlineData("xxxx xxxx xxxx xxxx", 4, "0:1 0.25:1 0.5:1 0.75:1 1:1 1.25:1 1.5:1 1.75:1 2:1 2.25:1 2.5:1 2.75:1 3:1 3.25:1 3.5:1 3.75:1")]
    public void A_drum_tab_hits_on_its_steps_spread_evenly_over_the_bar(string tab, int beatsPerBar, string expected)
    {
        var passage = DrumTab.Read(tab, beatsPerBar);

        Assert.Equal(expected, string.Join(' ', passage.Notes.Select(n => $"{n.Beat}:{n.Velocity}")));
        Assert.Equal(tab.Count(c => c == '|') + 1, passage.Beats / beatsPerBar);
    }

    [Theory]
    [InlineData("x... | x..")]
    [InlineData("x.y.")]
    [InlineData("x..")]
    [InlineData("")]
    public void A_drum_tab_with_uneven_bars_or_unknown_strokes_is_refused(string tab)
    {
        Assert.Throws<FormatException>(() => DrumTab.Read(tab, 4));
    }

    [Fact]
    public void Repeating_bars_writes_them_out_that_many_times()
    {
        Assert.Equal(DrumTab.Read("x... | x... | x...", 4).Notes, DrumTab.Read(Bars.Repeat("x...", 3), 4).Notes);
    }
}
