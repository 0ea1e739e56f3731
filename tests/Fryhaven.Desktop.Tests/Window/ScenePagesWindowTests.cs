using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// A scene shows only once its pictures are on the card: the first frames of a level reached by a scene change
/// look as the level opened directly does, and as it looks once everything has long been loaded.
/// </summary>
public sealed class ScenePagesWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>A pixel differs when one of its channels is further off than this.</summary>
    private const int Tolerance = 40;

    [WindowFact]
    public void A_level_reached_by_a_scene_change_shows_fully_drawn_from_its_first_frames()
    {
        using var home = new TempFolder();
        var changed = Shoot(home, "changed.png", 0, "--level", "1", "--sub", "1");
        var direct = Shoot(home, "direct.png", 0, "--scene", SceneNames.Table1);
        var settled = Shoot(home, "settled.png", 1.5, "--scene", SceneNames.Table1);

        // The counter, its stations and the plates: nothing on it moves in the level's first seconds.
        var counterTop = changed.Height * 2 / 3;
        AssertAlike(direct, changed, 0, "the level opened directly and after the change");
        AssertAlike(settled, changed, counterTop, "the counter once loaded and just after the change");
        AssertAlike(settled, direct, counterTop, "the counter once loaded and the level just opened");
    }

    private Png Shoot(TempFolder home, string name, double after, params string[] args)
    {
        var shot = home.Combine(name);
        using var game = GameProcess.Start(display.Name, home, [.. args, "--events", "--size", "1280x720", "--seed", "5", "--screenshot", shot, "--after", after.ToString(System.Globalization.CultureInfo.InvariantCulture), "--quit-after", (after + 0.2).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("screenshot " + shot, game.Lines);
        return Png.Load(shot);
    }

    private static void AssertAlike(Png expected, Png actual, int fromRow, string what)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var differing = 0;
        for (var y = fromRow; y < actual.Height; y++)
        {
            for (var x = 0; x < actual.Width; x++)
            {
                var (r, g, b) = expected.At(x, y);
                var (r2, g2, b2) = actual.At(x, y);
                if (Math.Max(Math.Abs(r - r2), Math.Max(Math.Abs(g - g2), Math.Abs(b - b2))) > Tolerance)
                {
                    differing++;
                }
            }
        }

        var share = (double)differing / (actual.Width * (actual.Height - fromRow));
        Assert.True(share < 0.005, $"{what} differ in {share:P2} of their pixels");
    }
}
