using System.Globalization;

namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// Reads written music bar by bar: symbols apart by spaces or line breaks, bars apart by "|". Every symbol ends
/// in its note value (w, h, q, e, s for whole to sixteenth, t for a third of a beat, a dot adds half again), so
/// "G4q." is a dotted quarter G and "Am7h" a half-bar of A minor seven. Each bar must add up to the meter.
/// </summary>
public static class Bars
{
    private static readonly (string Symbol, double Beats)[] Values =
    [
        ("w", 4), ("h.", 3), ("h", 2), ("q.", 1.5), ("q", 1), ("e.", 0.75), ("e", 0.5), ("s", 0.25), ("t", 1.0 / 3),
    ];

    public static Written Read(string text, int beatsPerBar)
    {
        var symbols = new List<(string Symbol, double Beat, double Beats)>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = 0.0;
            foreach (var token in bars[bar].Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                var (symbol, beats) = Split(token);
                symbols.Add((symbol, (bar * beatsPerBar) + beat, beats));
                beat += beats;
            }

            if (Math.Abs(beat - beatsPerBar) > 1e-9)
            {
                throw new FormatException($"Bar {bar + 1} \"{bars[bar]}\" holds {beat.ToString(CultureInfo.InvariantCulture)} beats, not {beatsPerBar}.");
            }
        }

        return new Written(symbols, bars.Length * beatsPerBar);
    }

    /// <summary>The same bars written out several times over, for a part that keeps a pattern going.</summary>
    public static string Repeat(string bars, int times) => string.Join(" | ", Enumerable.Repeat(bars.Trim().Trim('|'), times));

    /// <summary>
    /// Writes out a rhythm player's part from the changes, the way a player reads a chord chart: the changes give
    /// each bar's chords ("G", or "Am7 D7" for two chords sharing a bar evenly, "r" for a bar left out), and the
    /// one-bar rhythm plays "*" for the chord of the moment, so "rq *q rq *q" strums on two and four. A note of
    /// the rhythm that lasts past a change of chord is struck again on the new chord.
    /// </summary>
    public static string Comp(string changes, string rhythm, int beatsPerBar)
    {
        var pattern = Read(rhythm, beatsPerBar);
        if (Math.Abs(pattern.Beats - beatsPerBar) > 1e-9)
        {
            throw new FormatException($"The rhythm \"{rhythm}\" is not one bar long.");
        }

        var bars = new List<string>();
        foreach (var bar in changes.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var chords = bar.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var span = (double)beatsPerBar / chords.Length;
            var played = new List<string>();
            foreach (var (symbol, beat, beats) in pattern.Symbols)
            {
                for (var at = beat; at < beat + beats - 1e-9;)
                {
                    var chord = (int)Math.Floor((at / span) + 1e-9);
                    var until = Math.Min(beat + beats, (chord + 1) * span);
                    played.Add(symbol.Replace("*", chords[chord], StringComparison.Ordinal) + Value(until - at));
                    at = until;
                }
            }

            bars.Add(string.Join(' ', played));
        }

        return string.Join(" | ", bars);
    }

    private static string Value(double beats)
    {
        foreach (var (symbol, value) in Values)
        {
            if (Math.Abs(beats - value) < 1e-9)
            {
                return symbol;
            }
        }

        throw new FormatException($"No single note value lasts {beats.ToString(CultureInfo.InvariantCulture)} beats.");
    }

    private static (string Symbol, double Beats) Split(string token)
    {
        var dotted = token.EndsWith('.');
        var body = dotted ? token[..^1] : token;
        if (body.Length < 2)
        {
            throw new FormatException($"\"{token}\" has no note value.");
        }

        var value = Values.Where(v => v.Symbol.Length == 1 && v.Symbol[0] == body[^1]).Select(v => v.Beats).FirstOrDefault();
        if (value == 0)
        {
            throw new FormatException($"\"{token}\" does not end in a note value (w, h, q, e, s or t).");
        }

        return (body[..^1], dotted ? value * 1.5 : value);
    }
}
