/*
 * Parses an optional write count, 10,000 when absent, runs the save-store timings with it and
 * prints them as a Markdown table; bad arguments give a usage message and exit code 2.
 */
using System.Globalization;
using Fryhaven.Bench.Save;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var writes = 10_000;
if (args.Length > 1 || (args.Length == 1 && !int.TryParse(args[0], CultureInfo.InvariantCulture, out writes)) || writes < 1)
{
    Console.Error.WriteLine("usage: Fryhaven.Bench.Save [WRITES]");
    return 2;
}

Console.WriteLine("| save store (SQLite, WAL, synchronous=NORMAL) | figure |");
Console.WriteLine("|---|---|");
foreach (var (measure, figure) in SaveTimings.Run(writes))
{
    Console.WriteLine($"| {measure} | {figure} |");
}

return 0;
