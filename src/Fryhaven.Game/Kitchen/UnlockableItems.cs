namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The kitchen objects that levels unlock, by table, named as their scene objects. A level's "Unlock Items"
/// are positions in its table's list; the level scenes build their list from here and the level designer
/// checks against it, so the two can never disagree.
/// </summary>
public static class UnlockableItems
{
    public static readonly string[][] ByTable =
    [
        ["Table1_Salad_Tomato", "Table1_Sauce_Brown", "Table1_Sauce_Red"],
        [],
        [],
        [],
    ];

    public static IReadOnlyList<string> ForTable(int table) => table is >= 0 and < 4 ? ByTable[table] : [];
}
