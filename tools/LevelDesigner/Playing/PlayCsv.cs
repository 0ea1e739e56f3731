/*
 * Turns played sub-levels into one CSV string: the header, then a row per result in the order
 * given.
 */
using System.Text;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>The bot's play as comma-separated values, one row per sub-level and skill, for plotting elsewhere.</summary>
public static class PlayCsv
{
    /// <summary>
    /// The names must stay in the order of the fields in Write's row.
    /// </summary>
    public const string Header = "table,level,sub,skill,seed,target_kind,target,amount,margin,won,finished,game_seconds,taps,slips,coins";

    public static string Write(IReadOnlyList<PlayedSubLevel> played)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var sub in played)
        {
            foreach (var r in sub.Results)
            {
                // Invariant formatting keeps the decimal point; a culture's decimal comma would
                // split the margin into two columns.
                text.Append(FormattableString.Invariant(
                    $"{sub.Table + 1},{r.Level},{r.Sub},{r.Skill},{r.Seed},{r.TaskName},{r.Target},{r.Amount},{r.Margin:0.0000},{(r.Won ? 1 : 0)},{(r.Finished ? 1 : 0)},{r.GameSeconds:0.0},{r.Taps},{r.Slips},{r.Coins}\n"));
            }
        }

        return text.ToString();
    }
}
