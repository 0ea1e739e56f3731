using System.Globalization;

namespace Fryhaven.Bench;

/// <summary>
/// The game's closing "stats KEY VALUE ..." line read as numbers by key, so keys that a build does not report yet
/// come back as missing rather than failing the run.
/// </summary>
internal sealed class StatsLine
{
    private readonly Dictionary<string, double> values = new(StringComparer.Ordinal);

    private StatsLine(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 1; i + 1 < words.Length; i += 2)
        {
            if (double.TryParse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            {
                values[words[i]] = v;
            }
        }
    }

    /// <summary>The last stats line of a run; an empty one when the program printed none.</summary>
    public static StatsLine Of(IEnumerable<string> lines) => new(lines.LastOrDefault(l => l.StartsWith("stats ", StringComparison.Ordinal)) ?? "stats");

    public double? this[string key] => values.TryGetValue(key, out var v) ? v : null;
}
