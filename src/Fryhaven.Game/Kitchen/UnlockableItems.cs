namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The kitchen objects that levels unlock, by table, named as their scene objects. A level's "Unlock Items"
/// are positions in its table's list; the level scenes build their list from here and the level designer
/// checks against it, so the two can never disagree. Each list is in the order the levels bring the objects
/// onto the counter. Copies of a station (a second sausage stove, a second cola machine) carry the same name,
/// so one unlock opens them all.
/// </summary>
public static class UnlockableItems
{
    public static readonly string[][] ByTable =
    [
        ["Table1_Salad_Tomato", "Table1_Sauce_Brown", "Table1_Sauce_Red"],
        [
            "Table2_ColaMachine",
            "Table2_HotDog",
            "Table2_Sausages",
            "Table2_SausagesStove",
            "Table2_Tomato",
            "Table2_Fryer",
            "Table2_Fries",
            "Table2_Cheese",
            "Table2_HotSauce",
        ],
        [
            "Table3_JuiceMachine",
            "Table3_Crab",
            "Table3_Strawberry",
            "Table3_Green_Tomato",
            "Table3_Sauce_White",
            "Table3_Chocolate",
            "Table3_King_Cake_Maker",
        ],
        [
            "Table4_Egg",
            "Table4_Toast",
            "Table4_Vegi_Cup_Maker",
            "Table4_Toaster",
            "Table4_Banana",
            "Table4_MapleSyrup",
            "Table4_Bacon",
        ],
    ];

    public static IReadOnlyList<string> ForTable(int table) => table is >= 0 and < 4 ? ByTable[table] : [];
}
