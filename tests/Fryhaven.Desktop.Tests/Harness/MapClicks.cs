using System.Numerics;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>The taps a player makes on the map, waiting as a player would (the map scrolls to the next stone, the target screen pops in).</summary>
internal static class MapClicks
{
    public const string UpgradeWindowOpened = "dialog open UpgradeWindow1";

    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>From a map just ready on a save three levels in: level 4's stone, then the target screen's Upgrade, until the steak counter's window opens.</summary>
    public static void ToSteakUpgradeWindow(GameProcess game, DesignMouse mouse)
    {
        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(4, restingOn: 4));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.UpgradeOffset);
        game.WaitFor(UpgradeWindowOpened);
    }
}
