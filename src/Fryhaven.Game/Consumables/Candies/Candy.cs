using System.Numerics;
using Fryhaven.Game.Data;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>
/// The candy button: from level 16 of progress on, a tap throws a candy to the counter, which calms every waiting
/// customer for 30 seconds; with no candies left it opens the candy dialog instead.
/// </summary>
public sealed class Candy : CoolCandies
{
    /// <summary>The button shows once the highest completed level is above this.</summary>
    public const int shownAfterLevel = 15;

    /// <summary>The candies given the first time the button shows.</summary>
    public const int firstCandies = 5;

    public const int tutorialLevel = 16;
    public const string tutorialText = "Use candy for cool down customers on table.";
    public const int tutorialObjectNumber = 14;
    public const double tutorialDelaySeconds = 30;

    /// <summary>The mission counter of candies given.</summary>
    public const string PARTY_PIZZAZZ = "Party Pizzazzz!!!";

    public override void loadCandies()
    {
        if (LoadButton(shownAfterLevel, C.isDefaultCandiesGiven, GiveFirstCandies, tutorialLevel, tutorialText, tutorialObjectNumber, tutorialDelaySeconds))
        {
            updateCandies();
        }
    }

    public override void updateCandies() => numberText?.Text = this.Economy().SET_GET_TOTAL_CANDIES_OF_GAME.ToString();

    private void GiveFirstCandies() => this.Economy().SET_GET_TOTAL_CANDIES_OF_GAME = firstCandies;

    public override void OnTap(Vector2 point)
    {
        HideTutorialHand();
        Sound?.buttonSound(1);
        isCustomerWaiting = Manager.isAnyCustomerWaiting();
        var economy = this.Economy();
        var stock = economy.SET_GET_TOTAL_CANDIES_OF_GAME;
        if (isCustomerWaiting && stock > 0)
        {
            Sound?.sparckleSound(1);
            AchievementCounters.Add(Services.Settings, PARTY_PIZZAZZ, 1);
            economy.SUBTRACT_TOTAL_CANDIES_OF_GAME(1);
            updateCandies();
            Manager.giveCandyToCustomers(ThrownCopy());
        }
        else if (stock == 0)
        {
            Manager.buyCandies();
        }
    }
}
