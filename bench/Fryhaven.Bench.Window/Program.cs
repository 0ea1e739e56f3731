/*
 * Picks one window run from the first argument, plays it until the game exits and, for the two
 * frame modes, prints the FrameTimes line that WindowBenchmarks parses. A missing or unknown mode
 * prints the usage and returns 2.
 */
using Fryhaven.Bench.Window;

// engine N | bare N | bare-startup: the window half of the benchmarks; the runner in Fryhaven.Bench starts these.
var mode = args.Length > 0 ? args[0] : "";
// A missing or non-numeric count falls back to 600; the 60 warm-up frames come on top, so that
// takes 660 draws.
var frames = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 600;
var times = new FrameTimes(warmup: 60, measured: frames);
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
        using (var game = new BareFrames(times, oneSprite: false))
        {
            game.Run();
        }

        Console.Out.WriteLine(times.Line());
        return 0;
    case "bare-startup":
        using (var game = new BareFrames(times, oneSprite: true) { ReportFirstFrame = true })
        {
            game.Run();
        }

        return 0;
    default:
        Console.Error.WriteLine("usage: Fryhaven.Bench.Window engine|bare [FRAMES] | bare-startup");
        return 2;
}
