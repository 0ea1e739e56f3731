/*
 * Puts the steak counter's stations into the scene and registers each with the manager that runs
 * it. Constructing the builder adds the managers, Build then creates the pictures and components
 * and fills the managers' lists, and Wire finally gives the juice glasses their level controller.
 * Wire has to follow Build, because it walks the juices list that Juicer fills. Things that belong
 * together share the loop index: juicer, glass and coaster number 0 form one set. Pictures start
 * at upgrade 0, while the components receive the sprites of the upgrades as arrays indexed by
 * upgrade number.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Scenes.Table1;

/// <summary>
/// The stations of the steak counter: the steaks, three grills, three plates, the two salads and two sauces, three
/// juicers with their coasters, and the bin. The managers live on the level's managers object.
/// </summary>
public sealed class Table1StationsBuilder(LevelParts parts, SceneObject counter, SceneObject managers) : ICounterStations
{
    /// <summary>
    /// The managers are added while the builder is being constructed, so they exist before Build
    /// hands them to the stations.
    /// </summary>
    public Table1_ItemManager Items { get; } = managers.AddComponent<Table1_ItemManager>();

    public Table1_StoveManager Stoves { get; } = managers.AddComponent<Table1_StoveManager>();

    public Table1_PlateManager Plates { get; } = managers.AddComponent<Table1_PlateManager>();

    public MakerManager Makers { get; } = managers.AddComponent<MakerManager>();

    public Table1_ReadyToServeItemHolderManager Holders { get; } = managers.AddComponent<Table1_ReadyToServeItemHolderManager>();

    public Dustbin? Bin { get; private set; }

    /// <summary>
    /// The explicit interface members offer the managers under the general types that level code
    /// shared by the counters asks for, while this class keeps the table's own types.
    /// </summary>
    ItemManager ICounterStations.Items => Items;

    StoveManager ICounterStations.Stoves => Stoves;

    PlateManager ICounterStations.Plates => Plates;

    ReadyToServeItemHolderManager ICounterStations.Holders => Holders;

    /// <summary>The add-ons the levels unlock, in the order of the table's unlock list.</summary>
    public List<SceneObject> UnlockItems { get; } = [];

    /// <summary>The juice glass each juicer fills, whose copies ask the level who wants them.</summary>
    private readonly List<Table1_Juice> juices = [];

    /// <summary>
    /// Meant to run once per builder: a second call would append the stations to the managers'
    /// lists again. The grills, juicers and add-ons of the back row are created before the bin,
    /// steak and plates of the front row.
    /// </summary>
    public void Build()
    {
        for (var i = 0; i < L.StovePositions.Length; i++)
        {
            Stoves.stoves.Add(Stove(i));
        }

        for (var i = 0; i < L.JuicerPositions.Length; i++)
        {
            Juicer(i);
        }

        // Lettuce is the one add-on open from the start, so it goes into the items but stays out
        // of UnlockItems.
        Items.items.Add(AddOn<Table1_Salad_Lettuce>(L.LettuceName, L.LettucePosition, u => L.SaladPicture("Lettuce", u), u => L.OnPlatePicture("Lettuce", u), byDefaultUnlock: true));
        var tomato = AddOn<Table1_Salad_Tomato>(L.TomatoName, L.TomatoPosition, u => L.SaladPicture("Tomato", u), u => L.OnPlatePicture("Tomato", u));
        var brown = AddOn<Table1_Sauce_Brown>(L.BrownSauceName, L.BrownSaucePosition, u => L.SaucePicture("Brown", u), u => L.OnPlatePicture("BrownSauce", u));
        var red = AddOn<Table1_Sauce_Red>(L.RedSauceName, L.RedSaucePosition, u => L.SaucePicture("Red", u), u => L.OnPlatePicture("RedSauce", u));
        Items.items.AddRange([tomato, brown, red]);
        // The unlock list gives names, so the add-ons are looked up by their object's name. A name
        // in UnlockItemNames other than these three throws here, so a new unlockable item needs
        // its add-on created and put in this array too.
        var byName = new Item[] { tomato, brown, red }.ToDictionary(item => item.Owner.Name, item => item.Owner);
        UnlockItems.AddRange(L.UnlockItemNames.Select(name => byName[name]));

        var bin = parts.Picture("Dustbin", counter, L.DustbinPicture, L.DustbinPosition, scale: L.DustbinScale);
        Bin = bin.Owner.AddComponent<Dustbin>();
        // The steak is created late but inserted at the front, so the items end up as steak,
        // lettuce, tomato, brown sauce, red sauce.
        Items.items.Insert(0, Steak());
        for (var i = 0; i < L.PlatePositions.Length; i++)
        {
            Plates.plates.Add(Plate(i));
        }
    }

    /// <summary>The juice glasses ask the level whether a customer wants them.</summary>
    public void Wire(Game.Level.Table table)
    {
        // Null and any other kind of table both fail the cast and throw before a glass has been
        // changed.
        var steakhouse = table as Game.Level.Table1 ?? throw new ArgumentException("The steak counter is played under the steakhouse's own controller.", nameof(table));
        foreach (var juice in juices)
        {
            juice.table = steakhouse;
        }
    }

    private Table1_Steak Steak()
    {
        var source = parts.Picture(L.SteakName, counter, L.SteakSourcePicture(0), L.SteakPosition, takesTaps: true);
        // The cooked look (stage 1 of raw, cooked, burnt) lies exactly over the source picture at
        // alpha 0, so it exists from the start without being seen.
        var cooked = parts.Picture("Cooked", source.Owner, L.SteakStages(0)[1], Vector2.Zero);
        cooked.Alpha = 0;
        source.Owner.AddComponent<Animator>().AddClip(StandardClips.ClickItem).AddClip(StandardClips.Sizzle);
        // Two kinds of sprite array meet here. The itemUpgrade arrays hold one picture per
        // upgrade, whereas each upgraded set holds the stages of a single upgrade: set 2 is Raw/2,
        // Cooked/2 and the burnt picture that the sets have in common.
        return source.Owner.AddComponent(new Table1_Steak
        {
            isClickable = true,
            byDefaultUnlock = true,
            itemManager = Items,
            itemUpgradeRaw = parts.Sprites(L.Upgrades.Select(L.SteakSourcePicture)),
            itemUpgradeInPlate = parts.Sprites(L.Upgrades.Select(L.SteakOnPlatePicture)),
            Upgraded0mages = parts.Sprites(L.SteakStages(0)),
            Upgraded1Images = parts.Sprites(L.SteakStages(1)),
            upgraded2Images = parts.Sprites(L.SteakStages(2)),
        });
    }

    /// <summary>
    /// Both functions are called with 0, 1 and 2 in turn, so the array index is the upgrade number:
    /// for the tomato, source gives Table1/Salad/Tomato/0 to Table1/Salad/Tomato/2. The name
    /// becomes the object's name, by which the tutorial and the unlock list find it.
    /// </summary>
    private T AddOn<T>(string name, Vector2 position, Func<int, string> source, Func<int, string> onPlate, bool byDefaultUnlock = false)
        where T : Table1_AdOns, new()
    {
        var picture = parts.Picture(name, counter, source(0), position, takesTaps: true);
        picture.Owner.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        var sparkle = Sparkle(picture.Owner);
        return picture.Owner.AddComponent(new T
        {
            isClickable = true,
            byDefaultUnlock = byDefaultUnlock,
            itemManager = Items,
            unlockParticles = sparkle.Owner,
            itemUpgradeRaw = parts.Sprites(L.Upgrades.Select(source)),
            itemUpgradeInPlate = parts.Sprites(L.Upgrades.Select(onPlate)),
        });
    }

    /// <summary>
    /// StoveUnlockNumbers is read with the same index as StovePositions, so it needs at least as
    /// many entries. Object names count from 1, which makes index 0 "Stove1".
    /// </summary>
    private Table1_SteakStove Stove(int i)
    {
        var stove = parts.Picture($"Stove{i + 1}", counter, L.ColdStovePicture, L.StovePositions[i], scale: L.StoveScale).Owner;
        // Index 0 is the cooking smoke and index 1 the burning one, the same order as in the
        // timer's dial, fill and icon arrays.
        var smoke = L.SmokePictures.Select((picture, k) => parts.Picture(k == 0 ? "Smoke" : "BurnSmoke", stove, picture, L.SmokeOffset, shown: false).Owner).ToArray();
        var timer = Timer(stove, L.StoveTimerOffset);
        // Timer has already added the fill, so the icon becomes the second child, matching
        // counterChildImages for fills and counterChild1Images for icons.
        parts.Picture("Icon", timer, L.TimerIcons[0], Vector2.Zero);
        var grill = stove.AddComponent(new Table1_SteakStove
        {
            stoveManager = Stoves,
            timer = timer,
            lockOfStove = parts.Picture("Lock", stove, L.LockPicture, Vector2.Zero).Owner,
            smoke = smoke,
            unlockParticles = Sparkle(stove).Owner,
            counterImages = parts.Sprites(L.TimerDials),
            counterChildImages = parts.Sprites(L.TimerFills),
            counterChild1Images = parts.Sprites(L.TimerIcons),
            unlockedNumber = L.StoveUnlockNumbers[i],
            scaleOfItem = L.SteakOnStoveScale,
        });
        // GrillLook changes the Picture on its own object, so it must sit on the stove itself, and
        // it needs the finished grill to see whether something is on it.
        stove.AddComponent(new GrillLook { stove = grill, cold = parts.Sprite(L.ColdStovePicture), lit = parts.Sprite(L.StovePicture) });
        return grill;
    }

    /// <summary>
    /// The sparkle starts hidden; callers hand its object to their station as unlockParticles.
    /// </summary>
    private Picture Sparkle(SceneObject station)
    {
        var sparkle = parts.Picture("Sparkle", station, L.SparklePicture, Vector2.Zero, shown: false);
        sparkle.Owner.AddComponent<FadingSparkle>();
        return sparkle;
    }

    /// <summary>A round timer: the dial, its radial fill (first child) and room for an icon (second child).</summary>
    private SceneObject Timer(SceneObject station, Vector2 offset)
    {
        var timer = parts.Picture("Timer", station, L.TimerDials[0], offset, shown: false).Owner;
        // Juicer timers take their resting scale from the stove's constant too, so changing that
        // resizes both kinds.
        timer.LocalScale = new Vector2(Fryhaven.Game.Kitchen.Stoves.Stove.timerRestScale);
        var fill = parts.Picture("Fill", timer, L.TimerFills[0], Vector2.Zero);
        fill.Fill = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        return timer;
    }

    private Table1_SteakPlate Plate(int i)
    {
        var spot = parts.Marker($"PlateSpot{i + 1}", counter, L.PlatePositions[i]);
        // It is the spot, the plate's parent, that is switched off here, not the plate. Code that
        // opens a plate has to activate the spot.
        spot.SetActive(false);
        var plate = parts.Picture("Plate", spot, L.PlatePicture, Vector2.Zero, takesTaps: true).Owner;
        plate.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        return plate.AddComponent(new Table1_SteakPlate
        {
            isClickable = true,
            plateManager = Plates,
            parentOfItems = parts.Marker("Contents", plate, Vector2.Zero),
            unlockedNumber = L.PlateUnlockNumbers[i],
        });
    }

    private void Juicer(int i)
    {
        var juicer = parts.Picture($"Juicer{i + 1}", counter, L.JuicerPicture(0), L.JuicerPositions[i], takesTaps: true, scale: L.JuicerScale).Owner;
        var glass = parts.Picture("Glass", juicer, L.GlassPicture(0), L.GlassOffset);
        var fill = parts.Picture("Fill", glass.Owner, L.FillPicture(0), Vector2.Zero);
        fill.Fill = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        // The glass starts empty and its juice rises from the bottom as the amount grows.
        fill.FillAmount = 0;
        // This one glass goes into the juices list and also to the juicer as its readyToServeItem,
        // so the controller set in Wire reaches the glass the juicer works with.
        var template = glass.Owner.AddComponent(new Table1_Juice
        {
            isClickable = true,
            juice_number = i,
            upgradeImages = parts.Sprites(L.Upgrades.Select(L.GlassPicture)),
            fillImages = parts.Sprites(L.Upgrades.Select(L.FillPicture)),
            upgradeTableImages = parts.Sprites(L.Upgrades.Select(L.JuicePicture)),
        });
        juices.Add(template);
        var timer = Timer(juicer, L.JuicerTimerOffset);
        // Each juicer starts locked, the first included, unlike the stoves, which get an unlock
        // number instead.
        Makers.makers.Add(juicer.AddComponent(new Table1_Juicer
        {
            makerManager = Makers,
            readyToServeItem = template,
            timer = timer,
            isLocked = true,
            machine_number = i,
            upgradeImage = parts.Sprites(L.Upgrades.Select(L.JuicerPicture)),
        }));

        // The coaster hangs under the counter, not the juicer, so its place is worked out from the
        // juicer's: for the first, (1470, 760) + (0, 228) = (1470, 988).
        var at = L.JuicerPositions[i] + L.HolderOffsetFromJuicer;
        var holder = parts.Picture($"JuiceHolder{i + 1}", counter, L.HolderPicture, at).Owner;
        holder.SetActive(false);
        // The two points are in the counter's coordinates, like the coaster's own position. The
        // first glass goes by way of (1470, 878) to rest at (1470, 940).
        Holders.readyToServeHolder.Add(holder.AddComponent(new Tabl1_JuiceHolder
        {
            holder_number = i,
            holderManager = Holders,
            reachingTime = L.HolderReachingSeconds,
            positionOfItem = [at + L.GlassApproach, at + L.GlassOnHolder],
        }));
    }
}
