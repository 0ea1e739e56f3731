/*
 * Builds the list of kitchen clips and holds the settings of those classes that serve more than
 * one clip.
 */
namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The sounds of the counter, the stoves and the machines.</summary>
internal static class KitchenClips
{
    /// <summary>
    /// Each call creates new clip objects, and a new clip must be added here to be part of the
    /// result. Trash and ItemPlaced appear twice, under different names and with different numbers,
    /// which makes two takes of one recipe.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
    [
        new Trash("trash", thudHz: 95, lidAt: 0.11, bounceLevel: 0.45, seed: 1),
        new Trash("trash-2", thudHz: 88, lidAt: 0.15, bounceLevel: 0.25, seed: 11),
        new ItemPlaced("itemPlaced", bodyHz: 200, settleAt: 0.03, settleLevel: 0.2),
        new ItemPlaced("itemPlaced-2", bodyHz: 235, settleAt: 0.045, settleLevel: 0.4),
        new ItemTap(),
        new ItemPick(),
        new WrongPick(),
        new ItemThrow(),
        new ItemRecieve(),
        new ItemCook(),
        new ItemBurnt(),
        new Grilling(),
        new Frying(),
        new FryingComplete(),
        new Boiling(),
        new Steamer(),
        new EggCrackAndFry(),
        new ToasterComplete(),
        new CakeOrPiePlace(),
        new PlacePlate(),
        new MixSalad(),
        new MachinePress(),
        new JuiceMaking(),
        new ShakeMaking(),
        new IceScraching(),
        new Pouring(),
        new SaucePouring(),
        new OvenDoorOpen(),
        new OvenDoorClose(),
        new Oven(),
    ];
}
