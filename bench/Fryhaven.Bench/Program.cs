/*
 * Runs the benchmark groups the first argument selects, printing each figure as a table row, and
 * exits with 2 before measuring if the arguments are malformed.
 */
using System.Globalization;
using Fryhaven.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var what = args.Length > 0 ? args[0] : "all";
var runs = 7;
// The parse also fills runs: "bot --runs 3" gives 3, while "bot 3" or "--runs 3" alone is refused.
if (what is not ("all" or "headless" or "bot" or "window" or "menu")
    || (args.Length > 1 && (args.Length != 3 || args[1] != "--runs" || !int.TryParse(args[2], CultureInfo.InvariantCulture, out runs) || runs < 1)))
{
    Console.Error.WriteLine("usage: Fryhaven.Bench [all|headless|bot|window|menu] [--runs N]   (window and menu need a display and the Release builds; N defaults to 7)");
    return 2;
}

Console.WriteLine(Figure.Header);
Console.WriteLine(Figure.Rule);
if (what is "all" or "headless")
{
    // Runs adds a discarded warm-up, so 7 runs render the scene 8 times.
    var frames = new Samples(Samples.Runs(runs, () => (double?)HeadlessThroughput.Run(3000)));
    Console.WriteLine(new Figure("headless busy scene (600 pictures, 60 labels), no window", frames, null, "frames/s", "—", "0").Row());
}

if (what is "all" or "bot")
{
    foreach (var figure in BotThroughput.Run(runs))
    {
        Console.WriteLine(figure.Row());
    }
}

if (what is "all" or "window")
{
    // Rows are yielded lazily, so each prints once its measurements are done.
    foreach (var figure in WindowBenchmarks.Run(runs))
    {
        Console.WriteLine(figure.Row());
    }
}

// "all" is absent here because WindowBenchmarks.Run already ends with these figures.
if (what is "menu")
{
    try
    {
        foreach (var figure in MenuIdleBenchmark.Run(runs))
        {
            Console.WriteLine(figure.Row());
        }
    }
    finally
    {
        // WindowBenchmarks clears the cache in its own finally; this path bypasses it.
        GameHome.DeleteWarmCache();
    }
}

return 0;
