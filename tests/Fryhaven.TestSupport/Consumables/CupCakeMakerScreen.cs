using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Scenes.CupCakeMaker;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.CupCakeMaker.CupCakeMakerLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>The map's cupcake maker and its dialogs on a <see cref="RealTimeScreen"/>.</summary>
public sealed class CupCakeMakerScreen : RealTimeScreen
{
    public const string SceneName = "Cupcake Maker Screen";

    /// <summary>Long enough for any dialog's pop in or out, and for every collected cupcake to land.</summary>
    public const double SettleSeconds = 4.5;

    public static readonly string Maker = "Canvas/" + L.MakerName;
    public static readonly string UpgradeDialog = Dialog(L.UpgradeDialogName);
    public static readonly string DeliveryDialog = Dialog(L.DeliveryDialogName);
    public static readonly string InfoDialog = Dialog(L.InfoDialogName);

    private CupCakeMakerScreen()
        : base(SceneName, (parts, canvas, ui) => CupCakeMakerBuilder.Build(parts, canvas, new(960, 560), canvas, ui))
    {
    }

    public CupCakeHandler Handler => Game.Get<CupCakeHandler>(Maker);

    public CupCakeDelivery Delivery => Game.Get<CupCakeDelivery>(Maker);

    public int CupCakes => Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME;

    /// <summary>Cupcakes a batch.</summary>
    public int Batch => Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;

    public int Upgrades => Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE;

    /// <summary>Whole minutes left on the batch in the oven, rounded up (0 when none bakes).</summary>
    public int MinutesLeft => (Handler.SecondsLeft + 59) / 60;

    public string TimerText => Game.Text(Maker + "/" + L.TimerName + "/" + L.TimerTextName);

    public string StockText => Game.Text(Maker + "/" + L.StockName + "/Count");

    public bool IsTimerShown => Shown(Maker + "/" + L.TimerName);

    public bool IsReadyShown => Shown(Maker + "/" + L.ReadyName);

    public bool IsUpgradeButtonShown => Shown(Maker + "/" + L.UpgradeName);

    public float UpgradeFill => Game.Get<Picture>(UpgradeDialog + "/Bar/Fill").FillAmount;

    public Button UpgradeBuy => Game.Get<Button>(UpgradeDialog + "/" + L.BuyName);

    public bool IsShopOpen => Shown("Shop");

    /// <summary>The game's first launch, at <see cref="FirstLaunch"/>, on the map, with the highest completed level and the gems given.</summary>
    public static CupCakeMakerScreen Open(int completedLevel = 11, int gems = 0)
    {
        var screen = new CupCakeMakerScreen();
        screen.Store.SetInt(C.levelNumber, completedLevel);
        screen.Store.SetInt(C.totalGems, gems);
        screen.Return();
        return screen;
    }

    public static string Dialog(string name) => "Canvas/" + name + "Backdrop/" + name;

    public bool Shown(string path) => Game.Find(path).ActiveInHierarchy;

    /// <summary>The screen hides the maker (under a panel it closes, say) or shows it again.</summary>
    public void ShowMaker(bool shown)
    {
        Game.Find(Maker).SetActive(shown);
        Game.Frame();
    }

    /// <summary>Taps a part of the maker ("ReadyBatch", "Upgrade", "Timer", "Oven") and lets what it opens settle.</summary>
    public void TapMaker(string part)
    {
        Game.Tap(Maker + "/" + part);
        Settle();
    }

    /// <summary>Taps a part of a dialog; the tap lands at once, nothing settles.</summary>
    public void Tap(string dialog, string part) => Game.Tap(dialog + "/" + part);

    /// <summary>Lets pops, flights and closing dialogs finish (on the screen, so the wall clock moves too).</summary>
    public void Settle() => Stay(TimeSpan.FromSeconds(SettleSeconds));
}
