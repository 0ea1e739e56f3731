/*
 * Puts working steak-counter stations into the test kitchen and connects them to their managers.
 * Constructing the builder adds the managers to the given object; Build then creates the stations
 * on the counter, gives each a reference to its manager and enters it in that manager's list.
 * Build is meant for a single call, since a second one would append another set to the same lists.
 * Sizes, positions and unlock numbers come from StationsLayout.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Ui;
using S = Fryhaven.TestSupport.Kitchen.Stations.StationsLayout;

namespace Fryhaven.TestSupport.Kitchen.Stations;

/// <summary>
/// The real stations of the steak counter on the test kitchen's counter: the steak, two grills (the second opens with
/// the first stove upgrade), two steak plates, the two salads and two sauces, and a juicer with its holder.
/// </summary>
internal sealed class StationsBuilder(KitchenParts parts, SceneObject counter, SceneObject managers)
{
    /// <summary>
    /// This and the managers below are added while the builder is being constructed, so they exist
    /// before Build hands them to the stations.
    /// </summary>
    public Table1_ItemManager Items { get; } = managers.AddComponent<Table1_ItemManager>();

    public Table1_StoveManager Stoves { get; } = managers.AddComponent<Table1_StoveManager>();

    public Table1_PlateManager Plates { get; } = managers.AddComponent<Table1_PlateManager>();

    public MakerManager Makers { get; } = managers.AddComponent<MakerManager>();

    public Table1_ReadyToServeItemHolderManager Holders { get; } = managers.AddComponent<Table1_ReadyToServeItemHolderManager>();

    /// <summary>The add-ons that levels unlock, in the order of the table's unlock list.</summary>
    public List<SceneObject> UnlockItems { get; } = [];

    public void Build()
    {
        Items.items.Add(Steak());
        // Lettuce takes place 0 and is unlocked from the start, which is why it is left out of
        // UnlockItems.
        Items.items.Add(AddOn<Table1_Salad_Lettuce>(S.LettuceName, 0, byDefaultUnlock: true));
        // Places go on from the lettuce: tomato gets 1, brown sauce 2 and red sauce 3, each an
        // index into AddOnPositions.
        foreach (var (name, i) in new[] { S.TomatoName, S.BrownSauceName, S.RedSauceName }.Select((n, i) => (n, i + 1)))
        {
            // The name picks the component class. The three arms have different types, and the
            // cast to Item gives the whole switch one common type.
            var addOn = name switch
            {
                S.TomatoName => AddOn<Table1_Salad_Tomato>(name, i),
                S.BrownSauceName => (Item)AddOn<Table1_Sauce_Brown>(name, i),
                _ => AddOn<Table1_Sauce_Red>(name, i),
            };
            Items.items.Add(addOn);
            // Added in the order of the array above, so index 0 is the tomato, 1 the brown sauce
            // and 2 the red sauce; reordering the array changes what each index unlocks.
            UnlockItems.Add(addOn.Owner);
        }

        for (var i = 0; i < S.StovePositions.Length; i++)
        {
            Stoves.stoves.Add(Stove(i));
        }

        for (var i = 0; i < S.PlatePositions.Length; i++)
        {
            Plates.plates.Add(Plate(i));
        }

        Juicer();
    }

    private Table1_Steak Steak()
    {
        var o = parts.Box(S.SteakName, counter, S.SteakPosition, S.SteakSize, StationsLayout.SteakColour, takesTaps: true);
        // The cooked look lies over the raw one at the same size. It stays active but fully
        // transparent, so it can appear by raising its alpha.
        var cooked = parts.Box("Cooked", o, Vector2.Zero, S.SteakSize, Palette.WoodDark);
        cooked.RequireComponent<Picture>().Alpha = 0;
        o.AddComponent<Animator>().AddClip(StandardClips.ClickItem).AddClip(StandardClips.Sizzle);
        // The source and on-plate looks hold one sprite for each entry of Upgrades, while each
        // SteakStages call gives the raw, cooked and burnt sprites of one upgrade state.
        return o.AddComponent(new Table1_Steak
        {
            isClickable = true,
            byDefaultUnlock = true,
            itemManager = Items,
            itemUpgradeRaw = [.. S.Upgrades.Select(u => S.Look($"Table1/SteakSource/{u}"))],
            itemUpgradeInPlate = [.. S.Upgrades.Select(u => S.Look($"Table1/OnPlate/Steak/{u}"))],
            Upgraded0mages = S.SteakStages(0),
            Upgraded1Images = S.SteakStages(1),
            upgraded2Images = S.SteakStages(2),
        });
    }

    /// <summary>
    /// Makes an add-on of the given class; the new() constraint is what allows the object
    /// initializer below. The place must be a valid index into AddOnPositions.
    /// </summary>
    private T AddOn<T>(string name, int place, bool byDefaultUnlock = false)
        where T : Table1_AdOns, new()
    {
        var o = parts.Box(name, counter, S.AddOnPositions[place], S.AddOnSize, Palette.WoodLight, takesTaps: true);
        o.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        // Starts hidden and is handed to the add-on as its unlock particles.
        var sparkle = parts.Box("Sparkle", o, Vector2.Zero, S.AddOnSize, Palette.White, shown: false);
        return o.AddComponent(new T { isClickable = true, byDefaultUnlock = byDefaultUnlock, itemManager = Items, unlockParticles = sparkle });
    }

    private Table1_SteakStove Stove(int i)
    {
        // Names count from 1 while the layout arrays count from 0, so index 0 makes "Stove1".
        var o = parts.Box($"Stove{i + 1}", counter, S.StovePositions[i], S.StoveSize, Palette.OutlineBrown);
        var timer = parts.Box("Timer", o, S.TimerOffset, S.TimerSize, Palette.White, shown: false);
        // The full type name is needed because inside this class plain Stove means the method. The
        // one-argument vector sets both axes to the same scale.
        timer.LocalScale = new Vector2(Fryhaven.Game.Kitchen.Stoves.Stove.timerRestScale);
        var fill = parts.Box("Fill", timer, Vector2.Zero, S.TimerSize, Palette.Coin).RequireComponent<Picture>();
        // A radial fill lets the timer be drawn as a part of a circle.
        fill.Fill = FillMethod.Radial360;
        parts.Box("Icon", timer, Vector2.Zero, S.TimerIconSize, Palette.White);
        // The lock is shown from the start on both grills, whereas the two smoke boxes start
        // hidden; the unlock number from the layout is what tells the grills apart.
        return o.AddComponent(new Table1_SteakStove
        {
            stoveManager = Stoves,
            timer = timer,
            lockOfStove = parts.Box("Lock", o, Vector2.Zero, S.TimerIconSize, Palette.WoodDark),
            smoke = [parts.Box("Smoke", o, S.TimerOffset, S.TimerSize, Palette.White, shown: false), parts.Box("BurnSmoke", o, S.TimerOffset, S.TimerSize, Palette.OutlineBrown, shown: false)],
            unlockedNumber = S.StoveUnlockNumbers[i],
            scaleOfItem = S.SteakOnStoveScale,
        });
    }

    private Table1_SteakPlate Plate(int i)
    {
        var spot = parts.Marker($"PlateSpot{i + 1}", counter, S.PlatePositions[i]);
        // The plate is a child of this spot, so it stays out of sight, though active itself, until
        // the spot is activated.
        spot.SetActive(false);
        var o = parts.Box("Plate", spot, Vector2.Zero, S.PlateSize, Palette.White, takesTaps: true);
        o.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        // Contents is an empty marker at the plate's own position, given to the plate as the
        // parent of its items.
        return o.AddComponent(new Table1_SteakPlate
        {
            isClickable = true,
            plateManager = Plates,
            parentOfItems = parts.Marker("Contents", o, Vector2.Zero),
            unlockedNumber = S.PlateUnlockNumbers[i],
        });
    }

    private void Juicer()
    {
        var o = parts.Box("Juicer1", counter, S.JuicerPosition, S.JuicerSize, Palette.WoodMid, takesTaps: true);
        var glass = parts.Box("Glass", o, S.GlassOffset, S.GlassSize, Palette.White);
        var fill = parts.Box("Fill", glass, Vector2.Zero, S.GlassSize, Palette.Coin).RequireComponent<Picture>();
        fill.Fill = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        // The juice is drawn upwards from the bottom of the glass, and a fill of 0 makes the glass
        // start empty.
        fill.FillAmount = 0;
        // The glass standing in the juicer doubles as the item the juicer is given to serve, so
        // its fill picture belongs to that item.
        var template = glass.AddComponent(new Table1_Juice { isClickable = true, juice_number = 0 });
        var timer = parts.Box("Timer", o, S.TimerOffset, S.TimerSize, Palette.White, shown: false);
        parts.Box("Fill", timer, Vector2.Zero, S.TimerSize, Palette.Coin).RequireComponent<Picture>().Fill = FillMethod.Radial360;
        // Starts locked, and only works as part of the level once it is in the maker manager's
        // list below.
        var juicer = o.AddComponent(new Table1_Juicer { makerManager = Makers, readyToServeItem = template, timer = timer, isLocked = true, machine_number = 0 });
        Makers.makers.Add(juicer);

        var holder = parts.Box("JuiceHolder1", counter, S.HolderPosition, S.HolderSize, Palette.WoodLight);
        // Hidden at the start, like the plate spots, but still entered in the manager's list so
        // that it can be found there.
        holder.SetActive(false);
        // The item's path has two points, the approach and then the holder itself, 40 pixels apart
        // in y.
        Holders.readyToServeHolder.Add(holder.AddComponent(new Tabl1_JuiceHolder
        {
            holder_number = 0,
            holderManager = Holders,
            reachingTime = S.HolderReachingSeconds,
            positionOfItem = [S.HolderApproach, S.HolderPosition],
        }));
    }
}
