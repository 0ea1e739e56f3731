/*
 * Calls the plate manager directly, without taps, and reads the outcome from the plate and from
 * the item that was offered. Each theory case first has `Kitchen` load a one-plate scene, then has
 * `Thing` create the item in that same scene, then makes one manager call. For add-ons the
 * evidence is `orderNames` and whether the item was removed; for main items it is
 * `isMainItemPlaced`. The plate's state is set by hand, so a case depends on no earlier cooking or
 * placing.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Table2;
using Fryhaven.Game.Kitchen.Table3;
using Fryhaven.Game.Kitchen.Table4;
using Fryhaven.Game.Services;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Kitchen;

/// <summary>The plate manager's rules of tables 2 to 4, on bare plates of each kind that already carry their main item.</summary>
public sealed class AssemblyRuleTests
{
    /// <summary>
    /// The last column matters for refused rows. Hot sauce on a patty bun plate is refused and
    /// removed (false, false), while bread on a toast plate is refused but stays in the scene
    /// (false, true).
    /// </summary>
    public static TheoryData<string, string, bool, bool> AddOns => new()
    {
        // plate, add-on, taken, the refused thing stays where it is
        { C.table2PattyBunPlate, C.table2Cheese, true, false },
        { C.table2PattyBunPlate, C.table2Tomatoes, true, false },
        { C.table2PattyBunPlate, C.table2HotSauce, false, false },
        { C.table2HotDogPlate, C.table2HotSauce, true, false },
        { C.table2HotDogPlate, C.table2Cheese, false, false },
        { C.table3CrabCakePlate, C.table3FriedGreenTomatoes, true, false },
        { C.table3CrabCakePlate, C.table3RemouladeSauceRedPeppers, true, false },
        { C.table3CrabCakePlate, C.table3whippedCream, false, false },
        { C.table3FrenchToastPlate, C.table3whippedCream, true, false },
        { C.table4EggPlate, C.table4Bread, true, false },
        { C.table4EggPlate, C.table4Bacon, true, false },
        { C.table4ToastPlate, C.table4Bread, false, true },
        { C.table4ToastPlate, C.table4Bacon, false, false },
    };

    [Theory]
    [MemberData(nameof(AddOns))]
    public void Each_table_s_add_ons_go_only_onto_their_own_plates(string plateName, string addOnName, bool taken, bool stays)
    {
        // The main item is marked as placed, so a refusal here comes from the pairing of plate and
        // add-on and not from an empty plate.
        var (manager, plate) = Kitchen(plateName, mainItemPlaced: true);
        var addOn = Thing(manager.Owner.Scene!, addOnName);

        manager.adAdOn(addOn);

        Assert.Equal(taken, plate.orderNames.Contains(addOnName));
        // Removal is expected when both flags are false. Bacon on the toast plate expects true;
        // bread there, with `stays` set, expects false, and so does a taken add-on.
        Assert.Equal(!taken && !stays, addOn.IsRemoved);
    }

    /// <summary>
    /// Rows come in pairs that change one thing. Patties are refused on a patty bun plate without a
    /// bun and taken with one, while a hot dog plate refuses patties even with its bun, so both the
    /// bun and the kind are checked.
    /// </summary>
    public static TheoryData<string, string, bool, bool> MainItems => new()
    {
        // plate, main item, bun on the plate, taken
        { C.table2PattyBunPlate, C.table2Patties, false, false },
        { C.table2PattyBunPlate, C.table2Patties, true, true },
        { C.table2HotDogPlate, C.table2Patties, true, false },
        { C.table2HotDogPlate, C.table2Shrimp, true, true },
        { C.table3CrabCakePlate, C.table3CrabMeat, false, true },
        { C.table3CrabCakePlate, C.table3FrencHToast, false, false },
        { C.table4EggPlate, C.table4Egg, false, true },
        { C.table4EggPlate, C.table4Toast, false, false },
    };

    [Theory]
    [MemberData(nameof(MainItems))]
    public void A_main_item_goes_onto_an_empty_plate_of_its_kind_and_a_burger_or_hot_dog_needs_its_bun_first(string plateName, string itemName, bool bun, bool taken)
    {
        var (manager, plate) = Kitchen(plateName, mainItemPlaced: false);
        // The bun flag is set on table 2 plates; for tables 3 and 4 the bun column has no effect.
        if (plate is Table2_Plate bunPlate)
        {
            bunPlate.isBunPlaced = bun;
        }

        var item = Thing(manager.Owner.Scene!, itemName);

        manager.placeCookingItemInPlate(item);

        Assert.Equal(taken, plate.isMainItemPlaced);
        // Unlike a refused add-on, a refused main item must remain, so this holds for both
        // outcomes.
        Assert.False(item.IsRemoved);
    }

    private static (PlateManager Manager, Plate Plate) Kitchen(string plateName, bool mainItemPlaced)
    {
        // Both are assigned inside the scene's build callback, which has run once `LoadScene`
        // returns; that is why the return can assert them non-null.
        PlateManager? manager = null;
        Plate? plate = null;
        var game = new HeadlessGame(new HeadlessOptions
        {
            RegisterScenes = scenes => scenes.Register(new InlineScene("Rules", scene =>
            {
                var shared = scene.Create("Shared");
                shared.AddComponent<GameEconomy>();
                shared.AddComponent<ProductsGame>();
                shared.AddComponent<SoundManager>();
                var counter = scene.Create("Counter");
                manager = counter.AddComponent<PlateManager>();
                var o = scene.Create("Plate", counter);
                o.AddComponent(new Picture { TakesTaps = true });
                var contents = scene.Create("Contents", o);
                plate = o.AddComponent<Plate>(PlateOf(plateName));
                plate.nameOfItem = plateName;
                plate.isLocked = false;
                plate.isMainItemPlaced = mainItemPlaced;
                plate.parentOfItems = contents;
                // The link goes both ways: the plate refers to its manager, and the manager looks
                // through its own `plates` list. A plate left out of either side would not be a
                // full station.
                plate.plateManager = manager;
                manager.plates.Add(plate);
            })),
        });
        game.LoadScene("Rules");
        return (manager!, plate!);
    }

    /// <summary>
    /// The default arm turns any other name into a table 4 plate, so a plate of a further table
    /// needs an arm of its own here.
    /// </summary>
    private static Plate PlateOf(string plateName) => plateName switch
    {
        C.table2PattyBunPlate or C.table2HotDogPlate => new BunPlate(),
        C.table3CrabCakePlate or C.table3FrenchToastPlate => new Table3Plate(),
        _ => new Table4Plate(),
    };

    /// <summary>
    /// Needs a scene that is already loaded, so call it after `Kitchen`. The identifier serves as
    /// both object name and `nameOfItem`, which is what lets the add-on test look for the same
    /// string in `orderNames`.
    /// </summary>
    private static SceneObject Thing(Scene scene, string identifier)
    {
        var o = scene.Create(identifier);
        o.AddComponent(new Picture { TakesTaps = true });
        o.AddComponent(new AdOns { nameOfItem = identifier, isClickable = true });
        return o;
    }

    /// <summary>
    /// This and the two classes below add nothing to their bases, so the rules under test are those
    /// of the game's own plate classes.
    /// </summary>
    private sealed class BunPlate : Table2_Plate;

    private sealed class Table3Plate : Table3_Plate;

    private sealed class Table4Plate : Table4_Plate;
}
