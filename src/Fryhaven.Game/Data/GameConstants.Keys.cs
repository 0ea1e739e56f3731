/*
 * Collects the key texts under which the game's progress and settings are stored, and builds the
 * keys that depend on a level or a kitchen object. Most entries are complete keys; some are only
 * pieces, which the four methods at the end join to a level number or an object name. Reader and
 * writer must use the same method, since a key built differently would address another value. The
 * methods only join text: they neither check their argument nor touch the store.
 */
namespace Fryhaven.Game.Data;

/// <summary>Keys of level progress, currencies, boosts, timers, settings and the support chat.</summary>
public static partial class GameConstants
{
    // Level progress, selection and unlocks. Numbered keys take the level number with no padding.
    public const string levelNumber = "LevelNumber";
    /// <summary>
    /// Second piece of SubLevelProgressKey, after levelNumber: level 16 gives
    /// "LevelNumberSubLevelsOfResturent16". With no separator or padding, the level number is
    /// simply whatever follows the last letter.
    /// </summary>
    public const string subLevelsOfResturent = "SubLevelsOfResturent";
    /// <summary>
    /// GotKeyKey appends the level, so level 41 gives "GotKeyOfLevel41". Zero or a negative level
    /// also yields a key, so the caller must pass a real level.
    /// </summary>
    public const string gotKeyOfLevel = "GotKeyOfLevel";
    public const string keyValueOfResturent = "KeyValueOfResturent";
    public const string selectedLevelNumber = "selectedLevelNumber";
    public const string activeSceneName = "ActiveSceneName_";
    public const string shouldTargetScreenOn = "shouldTargetScreenOn";
    public const string readyCoinsAndGemsAnimationPlay = "ReadyCoinsAndGemsAnimationPlay";
    /// <summary>
    /// Start of both UnlockItemKey and UnlockParticlesKey. The object's name goes in unchanged, so
    /// renaming a kitchen object cuts it off from its stored unlock. A null or empty name yields
    /// the bare prefix, which belongs to no object.
    /// </summary>
    public const string unlockItemWithName = "UnlockItemWithName_";
    /// <summary>
    /// A suffix, not a key: UnlockParticlesKey puts it after the object name to keep the sparkle
    /// flag apart from the unlock flag. For an object "Pan" the two keys are
    /// "UnlockItemWithName_Pan" and "UnlockItemWithName_PanParticles".
    /// </summary>
    public const string unlockParticles = "Particles";
    public const string isThisGiftWithNmaeOpen = "isThisGiftWithNmaeOpen";
    public const string tutorialLevel1Status = "TutorialLevel1Status";
    /// <summary>
    /// Holds the same text as runtutorialForSideTarget, whose name differs only in the case of one
    /// letter. Both address the same stored values and must be changed together.
    /// </summary>
    public const string runTutorialForSideTarget = "RunTutorialForSideTarget_";
    public const string isComingDialogueShown80 = "ISComingDialogueShown_80";
    public const string isThisLEvelUpgradeClicked = "isThisLEvelUpgradeClicked";
    public const string isUpgradeClickedTutorialPlayed = "isUpgradeClickedTutorialPlayed";

    // Currencies and inventories.
    public const string totalCoins = "TotalCoins";
    public const string totalGems = "TotalGemsOfTheGame";
    public const string totalEnergy = "TotalEnergyOfTheGame";
    public const string totalCupCakes = "TotalCupCakesOfTheGame";
    public const string deliveryOfCupCakes = "deliveryOfCupCakesOfTheGame";
    /// <summary>
    /// The blank before "number" is part of the key; trimming it would address a different value.
    /// </summary>
    public const string numberOfDeliveryOfCupCakes = " numberOFDeliveryOfCupCakesOfTheGame";
    public const string totalCandies = "TotalCandiesOfTheGame";
    public const string totalNoBurnBoosts = "TotalNumberOFNoBurnBoosts";
    public const string totalInstantBoosts = "TotalNumberOFInstantBoosts";
    public const string totalCustomersBoosts = "TotalNumberOFCustomersBoosts";
    public const string totalDoubleCoinsBoosts = "TotalNumberOFDoubleCoinsBoosts";
    public const string totalAutoServeBoosts = "TotalNumberOFAutoServeCustomerBoosts";
    public const string extraCustomers = "NumberOfExtraVailableCustomers";
    public const string extraTimeInSeconds = "NumberOfExtraVailableTimeInSeconds";
    public const string secondChances = "NumberOfSecondChanceAvailable";

    // Boost switches: 1 while the player has chosen that boost for the next level.
    public const string isAutoOnOfCustomer = "isAutoOnOfCustomer";
    public const string isAutoOnOfStove = "isAutoOnOfStove";
    public const string isInstantCookingOn = "isInstantCookingOn";
    public const string isDoubleCoinsOn = "isDoubleCoinsOn";
    public const string autoServeCustomersOn = "autoServeCustomersOn";
    public const string noBurnStoveBoostFirstUse = "noBurnStoveBoostFirstUse";
    public const string instantCookBoostFirstUse = "instantCookBoostFirstUse";
    public const string noAngryCustomerBoostFirstUse = "noAngryCustomerBoostFirstUse";
    public const string noAutoServeBoostFirstUse = "noAutoServeBoostFirstUse";
    public const string doubleCoinsBoostFirstUse = "doubleCoinsBoostFirstUse";

    // Timers kept across runs; the time strings hold wall-clock milliseconds as decimal text.
    public const string isTimerRunningForEnergy = "isTimerRunningForEnergy";
    public const string energyTimeInMiliSecondsToStore = "energyTimeInMiliSecondsToStore";
    public const string saveSecStatusForEnergy = "SaveSecStatusForEnergy";
    public const string isEnergyTimeInMiliSecondsStoreForDifference = "isEnergyTimeInMiliSecondsStoreForDifference";
    public const string energyTimeInMiliSecondsDorDifference = "energyTimeInMiliSecondsDorDifference";
    /// <summary>
    /// Text and not a number, in keeping with the time strings around it; it is a value and must
    /// not be used as a key.
    /// </summary>
    public const string energyTimeInMiliSecondsDorDifferenceDefault = "120";
    public const string lifeRestoreStatus = "LifeRestoreStatus_";
    public const string energyDownStatus = "EnergyDownStatus";
    public const string firstTimeGiveAssets = "firstTimeGiveAssets";
    public const string isTimerRunningForCupCakeMaker = "isTimerRunningForCupCakeMaker";
    public const string cupCakeMakerTimeInMiliSecondsToStore = "cupCakeMakerTimeInMiliSecondsToStore";
    /// <summary>
    /// Also a value among keys, held as text.
    /// </summary>
    public const string cupCakeMakerTimeInMiliSecondsToStoreDefault = "0";
    public const string cupCakeMakerTimeToStore = "cupCakeMakerTimeToStore";
    public const string isCupCakeMakerStartMAking = "isCupCakeMakerStartMAking";
    public const string isTimerRunningForSpinWheel = "isTimerRunningForSpinWheel";
    public const string spinWheelTimeInMiliSecondsToStore = "spinWheelTimeInMiliSecondsToStore";
    public const string spinWheelTimeToStore = "spinWheelTimeToStore";

    // Settings, first-time flags and counters.
    public const string soundStatus = "SoundStatus";
    public const string musicStatus = "MusicStatus";
    public const string hasAgreedWithPrivacy = "HasAgreedWithPrivacy";
    public const string dialogueCounter = "DialogueCounter";
    public const string callRateDialogue = "callRateDialogue";
    public const string adsCounter = "AdsCounter";
    /// <summary>
    /// Joined at compile time to "AdsCounterGameComplete", a counter separate from adsCounter.
    /// Changing adsCounter changes this key as well.
    /// </summary>
    public const string adsCounterGameComplete = adsCounter + "GameComplete";
    public const string isTutorialPlayedForCupcakeUse = "IsTutorialPlayedForCupcakeUse";
    public const string isDefaultCandiesGiven = "isDefaultCandiesGiven";

    // Support chat.
    public const string userEmailId = "user_email_id";
    public const string chatNumber = "chat_number";
    /// <summary>
    /// Like companyMessages below, it ends in an underscore that belongs to the stored text and
    /// must be kept.
    /// </summary>
    public const string userMessages = "user_messages_";
    public const string companyMessages = "company_messages_";

    /// <summary>"LevelNumber" "SubLevelsOfResturent" N: the sub-level progress of level N (absent: 1).</summary>
    public static string SubLevelProgressKey(int level) => levelNumber + subLevelsOfResturent + level;

    /// <summary>"GotKeyOfLevel" N: whether level N's key has been earned.</summary>
    public static string GotKeyKey(int level) => gotKeyOfLevel + level;

    /// <summary>"UnlockItemWithName_" and a kitchen object's name: whether it is unlocked.</summary>
    public static string UnlockItemKey(string objectName) => unlockItemWithName + objectName;

    /// <summary>Whether the unlock sparkle of a kitchen object has been shown.</summary>
    public static string UnlockParticlesKey(string objectName) => unlockItemWithName + objectName + unlockParticles;
}
