namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// One drum's line, written as drummers' tab: one character a step, "x" a hit, "o" a soft one, "." nothing, and
/// "|" between bars; spaces only help the eye. The steps of a bar are spread evenly over its beats, so a 4/4
/// bar of sixteen steps plays sixteenths.
/// </summary>
public static class DrumTab
{
    public const double Soft = 0.5;

    public static Passage Read(string text, int beatsPerBar)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => string.Concat(bar.Where(c => !char.IsWhiteSpace(c))))
            .ToList();
        var steps = bars.Count > 0 ? bars[0].Length : 0;
        if (steps == 0 || steps % beatsPerBar != 0 || bars.Any(bar => bar.Length != steps))
        {
            throw new FormatException($"Every bar of a drum tab needs the same number of steps, a multiple of {beatsPerBar}: \"{text.Trim()}\".");
        }

        var stepBeats = (double)beatsPerBar / steps;
        var notes = new List<Note>();
        for (var bar = 0; bar < bars.Count; bar++)
        {
            for (var step = 0; step < steps; step++)
            {
                double? velocity = bars[bar][step] switch
                {
                    'x' => Staff.Accented,
                    'o' => Soft,
                    '.' => null,
                    var other => throw new FormatException($"'{other}' in bar {bar + 1} of a drum tab is not x, o or '.'."),
                };

                if (velocity is { } hit)
                {
                    notes.Add(new Note((bar * beatsPerBar) + (step * stepBeats), stepBeats, Note.Unpitched, hit));
                }
            }
        }

        return new Passage(notes, bars.Count * beatsPerBar);
    }
}
