using System.Globalization;

namespace Fryhaven.Bench;

/// <summary>
/// The game's "frame T MS" events (written when FRYHAVEN_FRAME_EVENTS=1), read in the order they came among the
/// other events, so frames can be picked by what happened before them.
/// </summary>
internal sealed class FrameLog(IReadOnlyList<string> lines)
{
    /// <summary>Whether the game reported its frames one by one.</summary>
    public bool HasFrames => lines.Any(l => Parse(l) is not null);

    /// <summary>The CPU milliseconds of the frames drawn after the first line that matches, up to the end of the run.</summary>
    public IReadOnlyList<double> After(Func<string, bool> mark, double skipSeconds = 0) => Frames(mark, skipSeconds, double.PositiveInfinity);

    /// <summary>
    /// After every line that matches, the frames of the next second (the first of them is the frame in which the
    /// line was written), all together.
    /// </summary>
    public IReadOnlyList<double> SecondAfterEach(Func<string, bool> mark)
    {
        var found = new List<double>();
        for (var i = 0; i < lines.Count; i++)
        {
            if (mark(lines[i]))
            {
                found.AddRange(FramesFrom(i + 1, 0, 1));
            }
        }

        return found;
    }

    /// <summary>The nearest-rank percentile (0 &lt; p ≤ 100), as the game's stats line counts it; null with no frames.</summary>
    public static double? Percentile(IReadOnlyList<double> frames, double p)
    {
        if (frames.Count == 0)
        {
            return null;
        }

        var sorted = frames.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Length), 1, sorted.Length) - 1];
    }

    private List<double> Frames(Func<string, bool> mark, double skipSeconds, double seconds)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            if (mark(lines[i]))
            {
                return FramesFrom(i + 1, skipSeconds, seconds);
            }
        }

        return [];
    }

    private List<double> FramesFrom(int index, double skipSeconds, double seconds)
    {
        var found = new List<double>();
        double? first = null;
        for (var i = index; i < lines.Count; i++)
        {
            if (Parse(lines[i]) is not { } frame)
            {
                continue;
            }

            first ??= frame.At;
            var since = frame.At - first.Value;
            if (since >= skipSeconds + seconds)
            {
                break;
            }

            if (since >= skipSeconds)
            {
                found.Add(frame.Milliseconds);
            }
        }

        return found;
    }

    private static (double At, double Milliseconds)? Parse(string line)
    {
        var words = line.Split(' ');
        return words.Length == 3 && words[0] == "frame"
            && double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var at)
            && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)
            ? (at, ms)
            : null;
    }
}
