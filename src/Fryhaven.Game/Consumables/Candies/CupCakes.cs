using System.Numerics;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Customers;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>
/// The cupcake button: from level 12 of progress on, a tap gives a cupcake to the waiting customer with the least
/// patience left, which gets its full patience back. A cupcake that arrives when that customer is no longer waiting
/// goes back to the stock.
/// </summary>
public sealed class CupCakes : CoolCandies
{
    /// <summary>The button shows once the highest completed level is above this.</summary>
    public const int shownAfterLevel = 11;

    public const int tutorialLevel = 12;
    public const string tutorialText = "Give Cupcake to short time customer.";
    public const int tutorialObjectNumber = 9;
    public const double tutorialDelaySeconds = 25;

    /// <summary>The mission counter of cupcakes given.</summary>
    public const string CUPCAKE_ROW = "Cupcake's Row!!!";

    public override void loadCandies()
    {
        if (LoadButton(shownAfterLevel, C.isTutorialPlayedForCupcakeUse, null, tutorialLevel, tutorialText, tutorialObjectNumber, tutorialDelaySeconds))
        {
            ShowStock();
        }
    }

    public override void OnTap(Vector2 point)
    {
        HideTutorialHand();
        Sound?.buttonSound(1);
        waitingCustomerNumber = Manager.whichCustomerIsWaiting();
        var economy = this.Economy();
        if (waitingCustomerNumber == CustomerManager.noCustomerWaiting || economy.SET_GET_TOTAL_CUPCAKE_OF_GAME <= 0)
        {
            return;
        }

        Sound?.upgradeItemSound(1);
        economy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(1);
        AchievementCounters.Add(Services.Settings, CUPCAKE_ROW, 1);
        ShowStock();
        Manager.giveCupCakeToCustomer(ThrownCopy(), waitingCustomerNumber, ReturnToStock);
    }

    /// <summary>A cupcake nobody took: it is the player's again and does not count as given.</summary>
    private void ReturnToStock()
    {
        this.Economy().SET_GET_TOTAL_CUPCAKE_OF_GAME = 1;
        AchievementCounters.Add(Services.Settings, CUPCAKE_ROW, -1);
        ShowStock();
    }

    private void ShowStock() => numberText?.Text = this.Economy().SET_GET_TOTAL_CUPCAKE_OF_GAME.ToString();
}
