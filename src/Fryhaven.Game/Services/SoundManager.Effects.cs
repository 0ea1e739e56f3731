/*
 * Gives every effect a method of its own, so callers ask for a sound by method and the clip names
 * stay in one place. Each method passes a fixed name and the caller's volume, unchanged, to
 * PlayRandom or PlayFirst in the rest of the class. The name is the method's own without "Sound",
 * except in buttonSound, loadOrderSound, sparckleSound and saladMixSound. None returns anything,
 * so a caller gets no handle on the sound it started.
 */
namespace Fryhaven.Game.Services;

/// <summary>The effect operations, each playing its clip (a random variant where the clip has several).</summary>
public sealed partial class SoundManager
{
    /// <summary>
    /// The name is the plural "buttons", unlike the method's.
    /// </summary>
    public void buttonSound(float volume) => PlayRandom("buttons", volume);

    public void popUpSound(float volume) => PlayRandom("popUp", volume);

    public void popDownSound(float volume) => PlayRandom("popDown", volume);

    /// <summary>
    /// Shares the name "popUp" with popUpSound but goes through PlayFirst, so a change to the clips
    /// under that name can be heard in both.
    /// </summary>
    public void loadOrderSound(float volume) => PlayFirst("popUp", volume);

    public void levelCompleteSound(float volume) => PlayRandom("levelComplete", volume);

    public void levelFailSound(float volume) => PlayRandom("levelFail", volume);

    public void coinsAddSound(float volume) => PlayRandom("coinsAdd", volume);

    public void coinsSubtractSound(float volume) => PlayRandom("coinsSubtract", volume);

    /// <summary>
    /// This and coinsThroughSound use PlayFirst, while adding and subtracting coins use PlayRandom.
    /// </summary>
    public void coinsCountSound(float volume) => PlayFirst("coinsCount", volume);

    public void coinsThroughSound(float volume) => PlayFirst("coinsThrough", volume);

    public void clockSound(float volume) => PlayRandom("clock", volume);

    public void customerEnterSound(float volume) => PlayRandom("customerEnter", volume);

    public void customerLeaveSound(float volume) => PlayRandom("customerLeave", volume);

    /// <summary>
    /// Waiting, happy and angry each have a male and a female method with separate names; the
    /// caller picks the one that fits the customer.
    /// </summary>
    public void maleWaitingSound(float volume) => PlayRandom("maleWaiting", volume);

    public void maleHappySound(float volume) => PlayRandom("maleHappy", volume);

    public void maleAngrySound(float volume) => PlayRandom("maleAngry", volume);

    public void femaleWaitingSound(float volume) => PlayRandom("femaleWaiting", volume);

    public void femaleHappySound(float volume) => PlayRandom("femaleHappy", volume);

    public void femaleAngrySound(float volume) => PlayRandom("femaleAngry", volume);

    /// <summary>
    /// The name is "sparckles", with the method's spelling and a final s; names are plain strings,
    /// so the compiler does not catch a mismatch.
    /// </summary>
    public void sparckleSound(float volume) => PlayRandom("sparckles", volume);

    public void itemUnlockSound(float volume) => PlayRandom("itemUnlock", volume);

    public void trashSound(float volume) => PlayRandom("trash", volume);

    public void itemPlacedSound(float volume) => PlayRandom("itemPlaced", volume);

    /// <summary>
    /// From here to the end every effect goes through PlayFirst, so adding a variant to one of
    /// these calls for PlayRandom here as well.
    /// </summary>
    public void orderGoingSound(float volume) => PlayFirst("orderGoing", volume);

    public void orderServeSound(float volume) => PlayFirst("orderServe", volume);

    public void comboActiveSound(float volume) => PlayFirst("comboActive", volume);

    public void powerUpActiveSound(float volume) => PlayFirst("powerUpActive", volume);

    public void levelButtonAppearSound(float volume) => PlayFirst("levelButtonAppear", volume);

    public void upgradeItemSound(float volume) => PlayFirst("upgradeItem", volume);

    public void itemTapSound(float volume) => PlayFirst("itemTap", volume);

    public void itemPickSound(float volume) => PlayFirst("itemPick", volume);

    public void wrongPickSound(float volume) => PlayFirst("wrongPick", volume);

    public void itemThrowSound(float volume) => PlayFirst("itemThrow", volume);

    /// <summary>
    /// The spelling of the name is part of the lookup, so it has to change together with the entry
    /// it refers to, as with "iceScraching", "spining" and "spinStoped" below.
    /// </summary>
    public void itemRecieveSound(float volume) => PlayFirst("itemRecieve", volume);

    public void itemCookSound(float volume) => PlayFirst("itemCook", volume);

    public void itemBurntSound(float volume) => PlayFirst("itemBurnt", volume);

    public void grillingSound(float volume) => PlayFirst("grilling", volume);

    /// <summary>
    /// Frying has two separate effects, this one and fryingCompleteSound; neither call starts or
    /// ends the other.
    /// </summary>
    public void fryingSound(float volume) => PlayFirst("frying", volume);

    public void fryingCompleteSound(float volume) => PlayFirst("fryingComplete", volume);

    public void boilingSound(float volume) => PlayFirst("boiling", volume);

    public void steamerSound(float volume) => PlayFirst("steamer", volume);

    public void eggCrackAndFrySound(float volume) => PlayFirst("eggCrackAndFry", volume);

    public void toasterCompleteSound(float volume) => PlayFirst("toasterComplete", volume);

    public void cakeOrPiePlaceSound(float volume) => PlayFirst("cakeOrPiePlace", volume);

    public void placePlateSound(float volume) => PlayFirst("placePlate", volume);

    /// <summary>
    /// The name turns the words round: "mixSalad", not "saladMix".
    /// </summary>
    public void saladMixSound(float volume) => PlayFirst("mixSalad", volume);

    public void machinePressSound(float volume) => PlayFirst("machinePress", volume);

    public void juiceMakingSound(float volume) => PlayFirst("juiceMaking", volume);

    public void shakeMakingSound(float volume) => PlayFirst("shakeMaking", volume);

    public void iceScrachingSound(float volume) => PlayFirst("iceScraching", volume);

    public void pouringSound(float volume) => PlayFirst("pouring", volume);

    public void saucePouringSound(float volume) => PlayFirst("saucePouring", volume);

    public void ovenDoorOpenSound(float volume) => PlayFirst("ovenDoorOpen", volume);

    public void ovenDoorCloseSound(float volume) => PlayFirst("ovenDoorClose", volume);

    /// <summary>
    /// The oven's own sound is apart from those of its door, so a caller that wants door and oven
    /// together makes both calls.
    /// </summary>
    public void ovenSound(float volume) => PlayFirst("oven", volume);

    public void spiningSound(float volume) => PlayFirst("spining", volume);

    /// <summary>
    /// Only plays its own clip; nothing in this call ends the one that spiningSound started.
    /// </summary>
    public void spinStopedSound(float volume) => PlayFirst("spinStoped", volume);
}
