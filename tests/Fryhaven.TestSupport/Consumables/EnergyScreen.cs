using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Scenes.Energy;
using L = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>The energy bar and its buy dialog on a <see cref="RealTimeScreen"/>.</summary>
public sealed class EnergyScreen : RealTimeScreen
{
    public const string SceneName = "Energy Screen";
    public const double PopSeconds = 0.5;

    private EnergyScreen(IAdvertising? ads)
        : base(SceneName, (parts, canvas, ui) => EnergyBarBuilder.Build(parts, canvas, new(400, 60), canvas, ui), ads)
    {
    }

    public EnergyHandler Handler => Game.Get<EnergyHandler>(Bar);

    public int Energy => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    /// <summary>Whole minutes left until the energy is full, rounded up (0 when full).</summary>
    public int MinutesToFull => (Handler.SecondsToFull + 59) / 60;

    public string TimerText => Game.Text(Bar + "/RefillTimer");

    public string CountText => Game.Text(Bar + "/EnergyCount");

    public string Message => Game.Text(Dialog + "/Body");

    public bool IsDialogOpen => Game.Find(Dialog).ActiveInHierarchy;

    public static string Dialog => "Canvas/" + L.DialogName + "Backdrop/" + L.DialogName;

    private static string Bar => "Canvas/" + L.BarName;

    /// <summary>The game's first launch, at <see cref="FirstLaunch"/>, on the energy screen.</summary>
    public static EnergyScreen Open(IAdvertising? ads = null)
    {
        var screen = new EnergyScreen(ads);
        screen.Return();
        return screen;
    }

    /// <summary>
    /// A player at a given energy whose countdown starts now: first launch, off to play, the rest spent on failed levels,
    /// and back to the screen.
    /// </summary>
    public static EnergyScreen StartingAt(int energy, IAdvertising? ads = null)
    {
        var screen = Open(ads);
        screen.Leave();
        screen.Spend(L.MaxEnergy - energy);
        screen.Return();
        return screen;
    }

    /// <summary>Energy spent elsewhere (a failed level, a restart).</summary>
    public void Spend(int units) => Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(units);

    public void OpenDialog()
    {
        Handler.clickOnBuyEnergyDialogue();
        Game.Advance(1);
    }

    public void Tap(string partOfDialog) => Game.Tap(Dialog + "/" + partOfDialog);
}
