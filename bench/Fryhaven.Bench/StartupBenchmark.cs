namespace Fryhaven.Bench;

/// <summary>
/// Process start to the first interactive frame (the "ready" event) of the game on its first scene, with the cache
/// warm and with a fresh empty cache and data folder per run, against a bare MonoGame window that opens and
/// presents one cleared frame.
/// </summary>
internal static class StartupBenchmark
{
    public static IEnumerable<Figure> Run(int runs)
    {
        var bare = new Samples(Samples.Runs(runs, Bare));
        using var warmHome = GameHome.Warm();
        var warm = new Samples(Samples.Runs(runs, () => Game(warmHome)));
        var cold = new Samples(Samples.Runs(runs, () =>
        {
            using var home = GameHome.Cold();
            return Game(home);
        }, warmUp: false));
        yield return new Figure("start-up to the first interactive frame, warm cache", warm, bare, "ms", "≤ 1.5× bare", "0");
        yield return new Figure("start-up to the first interactive frame, cold cache", cold, bare, "ms", "≤ 3× bare", "0");
    }

    private static double? Game(GameHome home)
    {
        using var game = home.Start(["--quit-after", "0.01"]);
        var ready = game.WaitFor("ready");
        game.WaitForExit();
        return ready * 1000;
    }

    private static double? Bare()
    {
        using var bare = RunningProgram.Start(Repository.Window, ["bare-startup"]);
        var ready = bare.WaitFor("ready");
        bare.WaitForExit();
        return ready * 1000;
    }
}
