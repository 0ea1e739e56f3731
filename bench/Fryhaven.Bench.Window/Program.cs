/*
 * Picks one benchmark window from the first argument, runs it until it closes itself, and returns
 * the exit code. The frame modes share one FrameTimes, which the game fills and this code prints
 * after the loop ends.
 */
using System.Globalization;
using Fryhaven.Bench.Window;

// engine N | bare N | bare-startup | bare-memory SECONDS: the window half of the benchmarks; the runner in
// Fryhaven.Bench starts these.
var mode = args.Length > 0 ? args[0] : "";
// Read as frames or seconds depending on the mode; a missing or unreadable number gives 600.
var count = args.Length > 1 && double.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 600;
var times = new FrameTimes(warmup: 60, measured: (int)count);
switch (mode)
{
    case "engine":
        using (var game = new EngineFrames(times))
        {
            game.Run();
        }

        Console.Out.WriteLine(times.Line());
        return 0;
    case "bare":
        using (var game = new BareFrames(times))
        {
            game.Run();
        }

        Console.Out.WriteLine(times.Line());
        return 0;
    case "bare-startup":
        using (var game = new BareStartup())
        {
            game.Run();
        }

        return 0;
    case "bare-memory":
        // Without a second argument it runs 5 seconds, not the 600 meant for frames.
        BareMemory.Run(seconds: args.Length > 1 ? count : 5);
        return 0;
    default:
        Console.Error.WriteLine("usage: Fryhaven.Bench.Window engine|bare [FRAMES] | bare-startup | bare-memory [SECONDS]");
        return 2;
}
