using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Reads a kitchen upgrade state (0 none, 1 first step, 2 both steps). A damaged or older save may hold anything, so
/// the stored number is read as the nearest state: a level start never looks past the end of a picture list.
/// </summary>
public static class UpgradeState
{
    public const int highest = 2;

    public static int read(GameEconomy economy, string upgradeKey) => Math.Clamp(economy.getPreffrenceValue(upgradeKey), 0, highest);

    public static int UpgradeOf(this Component component, string upgradeKey) => read(component.Economy(), upgradeKey);
}
