/*
 * A stove for steaks only, which gives the common stove code its timings, its unlock rule and its
 * level notice.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Lessons;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The steak grill. It opens when the stored stove count reaches its number; on level 1 nothing burns on it.</summary>
public class Table1_SteakStove : Table1_Stove
{
    public const string unlockKey = "UNLOCK_TABLE_1_PATTY_STOVE_";
    public const int noBurnLevel = 1;

    public override bool takes(CookingItem item) => item is Table1_Steak;

    public override void setTimes()
    {
        var economy = this.Economy();
        // Instant cooking removes only the cooking time; the burning time is still read from the
        // economy.
        timeOfStoveForCook = isInstantCook ? 0 : economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE;
        timeOfStoveForBurn = economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE;
    }

    public override void upgradeItems()
    {
        // With 2 stored, stoves numbered 1 and 2 open, while stove 3 is left as it was.
        if (this.UpgradeOf(unlockKey) >= unlockedNumber)
        {
            isFree = true;
            isLocked = false;
            lockOfStove?.SetActive(false);
        }

        // Without a manager or table the left side is null, which never equals 1, so the flag
        // becomes false.
        isTutorialLevel = stoveManager?.table?.levelNumber == noBurnLevel;
    }

    public override void playTutorial()
    {
        if (Lessons.KitchenNotice(0, stoveManager?.table?.levelNumber ?? 0) is { } dish)
        {
            stoveManager?.table?.sendIDForTutorial(dish);
        }
    }
}
