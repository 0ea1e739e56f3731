using Fryhaven.Engine.Core;
using Fryhaven.Game.Progression.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Gifts;

/// <summary>The map's gift boxes, brought up to date with the player's keys each time the levels are laid out.</summary>
public sealed class GiftManager : Component
{
    public LevelAndUpgradeManager? levelAndUpgradeMAnager;
    public Gift[] gift = [];

    public void updateGiftStatus()
    {
        var store = Services.Settings;
        var keys = store.GetInt(C.keyValueOfResturent);
        var levelsDone = store.GetInt(C.levelNumber);
        foreach (var box in gift)
        {
            box.updateGiftStatus(keys, levelsDone);
        }
    }
}
