using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Reads a kitchen upgrade state (0 none, 1 first step, 2 both steps), the one reading of it for every table: what an
/// item looks like, which grills, plates and machines open, and what the upgrade windows offer. A damaged or older
/// save may hold anything, so the stored number is read as the nearest state (and logged): a level start never looks
/// past the end of a picture list, nor closes a station that every level needs.
/// </summary>
public static class UpgradeState
{
    public const int highest = 2;

    public static int read(GameEconomy economy, string upgradeKey) => StoredIndex.Read(economy.Services, upgradeKey, 0, 0, highest);

    public static int UpgradeOf(this Component component, string upgradeKey) => read(component.Economy(), upgradeKey);
}
