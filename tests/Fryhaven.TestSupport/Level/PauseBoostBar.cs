using Fryhaven.Game.Data.Lessons;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables.Boosts;
using BoostButton = Fryhaven.Game.Consumables.Boosts.Boosts;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Boosts.BoostBarLayout;

namespace Fryhaven.TestSupport.Level;

/// <summary>
/// The boost bar of a table-1 level's pause dialog with its buy and information dialogs, tapped the way a player
/// does. Boosts are named by their button ("NoAngryCustomer", "SaveBurn", "InstantCook", "DoubleCoins", "AutoServe").
/// </summary>
public sealed class PauseBoostBar(Table1Level level)
{
    /// <summary>Long enough for a dialog's pop (in or out) to end.</summary>
    public const double PopSeconds = 0.45;

    public const string PauseButton = "Hud/TopBar/PauseButton";
    public const string ShopPath = "Hud/ShopBackdrop/Shop";

    public static readonly string Pause = Table1Level.Dialog("Pause");
    public static readonly string BuyDialog = Table1Level.Dialog(L.DialogName);
    public static readonly string InformationDialog = Table1Level.Dialog(L.InformationName);
    public static readonly string NeedLabel = BuyDialog + "/Information/MoreGemsRequired/Need";

    /// <summary>The three confirm buttons of the buy dialog.</summary>
    public const string GetFree = "GetFree";
    public const string BuyBoost = "BuyBoost";
    public const string BuyGems = "BuyGems";

    /// <summary>Every boost in power-up order, with its keys and the way to read and add to its stock.</summary>
    public static readonly BoostKind[] Kinds =
    [
        new("NoAngryCustomer", 0, C.isAutoOnOfCustomer, C.noAngryCustomerBoostFirstUse, C.totalCustomersBoosts),
        new("SaveBurn", 1, C.isAutoOnOfStove, C.noBurnStoveBoostFirstUse, C.totalNoBurnBoosts),
        new("InstantCook", 2, C.isInstantCookingOn, C.instantCookBoostFirstUse, C.totalInstantBoosts),
        new("DoubleCoins", 3, C.isDoubleCoinsOn, C.doubleCoinsBoostFirstUse, C.totalDoubleCoinsBoosts),
        new("AutoServe", 4, C.autoServeCustomersOn, C.noAutoServeBoostFirstUse, C.totalAutoServeBoosts),
    ];

    public Table1Level Level => level;

    public BoostsManager Manager => level.Hud.boostManager ?? throw new InvalidOperationException("The level has no boost bar.");

    public static BoostKind Kind(string name) => Kinds.Single(k => k.Name == name);

    public static string ButtonOf(string boost) => $"{Pause}/{L.BarName}/{boost}";

    /// <summary>
    /// A save where every boost is reached (the highest completed level is 20), the lessons of the levels done were seen
    /// and the free first boost of each was already offered, unless told otherwise; then the caller's own changes.
    /// </summary>
    public static Action<ISettingsStore> Save(int completedLevel = 20, bool firstUsesOffered = true, Action<ISettingsStore>? more = null) => s =>
    {
        s.SetInt(C.levelNumber, completedLevel);
        foreach (var lesson in Lessons.All.Where(l => l.Level <= completedLevel))
        {
            s.SetInt(C.tutorialLevel1Status + lesson.Level, 1);
        }

        if (firstUsesOffered)
        {
            foreach (var kind in Kinds)
            {
                s.SetInt(kind.FirstUseKey, 1);
            }
        }

        more?.Invoke(s);
    };

    public BoostButton Button(string boost) => level.Game.Get<BoostButton>(ButtonOf(boost));

    public string Count(string boost) => level.Game.Text(ButtonOf(boost) + "/Count/Number");

    public bool IsShown(string boost, string part) => level.Game.Find(ButtonOf(boost) + "/" + part).ActiveSelf;

    public int Stock(string boost) => level.Settings.GetInt(Kind(boost).StockKey, 0);

    public int Selected(string boost) => level.Settings.GetInt(Kind(boost).SelectedKey, 0);

    public int Gems => level.Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    public bool IsPauseOpen => level.Hud.pauseDialogue!.IsOpen && level.IsShown(Pause);

    public bool IsBuyDialogOpen => level.IsShown(BuyDialog);

    /// <summary>The confirm button the buy dialog shows, or none.</summary>
    public string? ShownConfirm => new[] { GetFree, BuyBoost, BuyGems }.SingleOrDefault(b => level.Game.Find(BuyDialog + "/" + b).ActiveSelf);

    /// <summary>Waits for the pause button, pauses, and lets the dialog pop up; the bar's buttons start on that frame.</summary>
    public void OpenPause()
    {
        level.AdvanceUntil(() => level.Hud.pauseButton!.Interactable, 10);
        level.Tap(PauseButton);
        level.Advance(PopSeconds);
    }

    /// <summary>Taps a boost's button and lets whatever it opens pop up.</summary>
    public void Tap(string boost)
    {
        level.Tap(ButtonOf(boost));
        level.Advance(PopSeconds);
    }

    /// <summary>Taps the buy dialog's confirm that is shown, once or more than once in a row.</summary>
    public void Confirm(int taps = 1)
    {
        var confirm = ShownConfirm ?? throw new InvalidOperationException("The buy dialog shows no confirm button.");
        for (var i = 0; i < taps; i++)
        {
            level.Tap(BuyDialog + "/" + confirm);
        }

        level.Advance(2 * PopSeconds);
    }

    public void Cancel()
    {
        level.Tap(BuyDialog + "/Close");
        level.Advance(2 * PopSeconds);
    }

    public void Continue()
    {
        level.Tap(Pause + "/Continue");
        level.Advance(PopSeconds);
    }

    /// <summary>Leaves the level through the pause dialog's restart (one energy) and waits for the new level to start.</summary>
    public Table1Level Restart()
    {
        level.Tap(Pause + "/Exit");
        level.Advance(2 * PopSeconds);
        level.Tap(Table1Level.Dialog("ExitDialogue") + "/Restart");
        var old = level.Table;
        level.AdvanceUntil(() => level.Game.World.Scenes.CurrentLoad is null && level.Game.Exists(Table1Level.Counter) && level.Table != old, 20);
        level.Game.Frame();
        return level;
    }

    public SceneObject Icon(int powerUpNumber) => Manager.powerUpImages[powerUpNumber]!;

    /// <summary>A boost's button name, its power-up number (the order the bar and the slots use) and its stored keys.</summary>
    public sealed record BoostKind(string Name, int PowerUpNumber, string SelectedKey, string FirstUseKey, string StockKey);
}
