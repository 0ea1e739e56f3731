using System.Globalization;

namespace Fryhaven.Bench;

/// <summary>
/// One row of the table: the game's figure (median over the runs), the bare program's where there is one to
/// compare with, their ratio, the spread of each (min–max over the runs) and the target it is read against.
/// </summary>
internal sealed record Figure(string What, Samples Game, Samples? Bare, string Unit, string Target, string Format = "0.0")
{
    public const string Header = "| figure | game | bare | ratio | spread (min–max over runs) | target |";
    public const string Rule = "|---|---|---|---|---|---|";

    public string Row()
    {
        var ratio = Bare is null || Game.IsEmpty || Bare.IsEmpty ? "—" : Number(Game.Median / Bare.Median, "0.00") + "×";
        var bare = Bare is null ? "—" : Value(Bare);
        var spread = Bare is null ? Spread(Game) : $"game {Spread(Game)}; bare {Spread(Bare)}";
        return $"| {What} | {Value(Game)} | {bare} | {ratio} | {spread} | {Target} |";
    }

    private string Value(Samples s) => s.IsEmpty ? "n/a" : $"{Number(s.Median, Format)} {Unit}".TrimEnd();

    private string Spread(Samples s) => s.IsEmpty ? "n/a" : $"{Number(s.Min, Format)}–{Number(s.Max, Format)} ({s.Count} {(s.Count == 1 ? "run" : "runs")})";

    private static string Number(double v, string format) => v.ToString(format, CultureInfo.InvariantCulture);
}
