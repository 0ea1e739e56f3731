namespace Fryhaven.Game.Data.Levels;

/// <summary>
/// The level chosen to be played: its number, its sub-level (counted from 0), the sub-level that shows the key on the
/// target screen, and what the level data says of it. It is made once, when the level is chosen, and handed to the
/// level scene as it is built; everything in the level reads this one record, and nothing changes it.
/// </summary>
public sealed record LevelSetup(int Level, int SubLevel, int KeyNumber, SubLevelData Data)
{
    /// <summary>Seconds on the level clock; 0 or less when the number of customers is the limit.</summary>
    public int Time => Data.Time;

    public int Dishes => Data.Dishes;

    public int ThumbsUp => Data.Like;

    public int Coins => Data.Coins;

    /// <summary>Only the first sub-level of a level earns its key.</summary>
    public int Keys => SubLevel == 0 ? 1 : 0;

    public int CustomerTime => Data.CustomerTime;

    public int SideTarget => Data.SideTargetNumber;

    /// <summary>The table, 0 to 3 for tables 1 to 4.</summary>
    public int Table => Data.GpNo;

    /// <summary>Positions in the level scene's list of unlockable kitchen objects, in file order.</summary>
    public IReadOnlyList<int> UnlockItems => Data.UnlockItems;

    /// <summary>One order (a list of dish identifiers) per customer, in the order they come.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Customers => Data.Customers;

    public int CustomerCount => Data.Customers.Count;

    /// <summary>
    /// Sets up sub-level <paramref name="subLevelFromOne"/> (counted from 1, as on the map) of a level. The key's
    /// sub-level is the last one marked "Review" 1; when none is, the previous choice's stays.
    /// </summary>
    public static LevelSetup Choose(LevelDataFile data, int level, int subLevelFromOne, int previousKeyNumber)
    {
        if (level < 1 || level > data.LevelCount || subLevelFromOne < 1 || subLevelFromOne > data.SubLevelCount(level))
        {
            throw new ArgumentOutOfRangeException(nameof(level), $"There is no level {level}-{subLevelFromOne} in the level data.");
        }

        var keyNumber = previousKeyNumber;
        for (var i = 0; i < data.SubLevelCount(level); i++)
        {
            if (data.Get(level, i).Review == 1)
            {
                keyNumber = i;
            }
        }

        return new LevelSetup(level, subLevelFromOne - 1, keyNumber, data.Get(level, subLevelFromOne - 1));
    }
}
