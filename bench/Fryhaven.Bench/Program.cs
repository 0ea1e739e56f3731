/*
 * Runs the headless, bot or window benchmarks, or all three by default, and prints their rows into
 * one Markdown table. The headless figures come back as numbers and are formatted here, while the
 * other two yield finished rows. An unknown name prints the usage and returns 2 before any table
 * output.
 */
using System.Globalization;
using Fryhaven.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var what = args.Length > 0 ? args[0] : "all";
if (what is not ("all" or "headless" or "bot" or "window"))
{
    Console.Error.WriteLine("usage: Fryhaven.Bench [all|headless|bot|window]   (window needs a display and the Release builds)");
    return 2;
}

Console.WriteLine("| benchmark | figures | ratio |");
Console.WriteLine("|---|---|---|");
if (what is "all" or "headless")
{
    var (fps, median, p99) = HeadlessThroughput.Run(3000);
    Console.WriteLine(FormattableString.Invariant($"| headless busy scene (600 pictures, 60 labels), no window | {fps:0} frames/s, median {median:0.000} ms, p99 {p99:0.000} ms | |"));
}

if (what is "all" or "bot")
{
    foreach (var row in BotThroughput.Run())
    {
        Console.WriteLine(row);
    }
}

if (what is "all" or "window")
{
    foreach (var row in WindowBenchmarks.Run(runs: 5))
    {
        Console.WriteLine(row);
    }
}

return 0;
