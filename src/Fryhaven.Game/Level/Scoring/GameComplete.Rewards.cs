using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>The complete screen counting its rewards up, and its double-coins offer.</summary>
public sealed partial class GameComplete
{
    public const int countShowings = 20;
    public const double countStepSeconds = 0.1;
    public const float piecePopSeconds = 0.2f;

    /// <summary>
    /// The double-coins button: a rewarded video that, once watched, pays the level's coins twice more. When no video
    /// could be shown, the level's notice says so and the button can be tapped again.
    /// </summary>
    public void askForDoubleCoins() =>
        AdOffers.ShowRewarded(Services.Ads, rewardIsMandatory: true, granted =>
        {
            if (granted)
            {
                rewardOnRewardedVideo();
                return;
            }

            Hud?.Inform(GameConstants.noVideoAvailable);
            if (nextButtons.Length > 1 && nextButtons[1].GetComponent<Button>() is { } offer)
            {
                offer.Interactable = true;
            }
        });

    /// <summary>Pays twice the level's coins (the combo bonus aside) and counts the coins text up to it.</summary>
    public void rewardOnRewardedVideo()
    {
        // With 40 coins earned, 80 is assigned and the text ends at 80; only the payment is passed
        // on, not a sum with the coins owned before.
        var doubled = 2 * Level.currentCoins;
        this.Economy().SET_GET_TOTAL_COINS_OF_GAME = doubled;
        Hud?.showCoins();
        this.Sound()?.coinsCountSound(1);
        if (nextButtons.Length > 1)
        {
            // Hidden once paid, so the offer cannot be tapped for a second payment.
            nextButtons[1].SetActive(false);
        }

        if (nextButtons.Length > 0 && nextButtonPos is not null)
        {
            nextButtons[0].Position = nextButtonPos.Position;
        }

        StartRoutine(CountDoubledCoins(doubled));
    }

    /// <summary>
    /// Needs randomGemsToAdd set beforehand, as levelCompleted does. A missing piece is skipped by
    /// the null checks but its waits still run, so the buttons come after about 2.4 s (0.2 + 20
    /// times 0.1 + 0.2) and the combo after about 3.2 s either way.
    /// </summary>
    private IEnumerable<Wait> CountRewards()
    {
        var level = Level;
        var sound = this.Sound();
        var coins = Piece(0);
        coins?.SetActive(true);
        coins?.DoScale(1.2f, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);
        coins?.DoScale(1, piecePopSeconds);
        // Passing each wait on makes the coin count finish before the gems appear; calling CountUp
        // without looping over it would run none of its body.
        foreach (var wait in CountUp(level.currentCoins))
        {
            yield return wait;
        }

        var gems = Piece(1);
        gems?.SetActive(true);
        gems?.DoScale(1.2f, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);
        foreach (var button in nextButtons)
        {
            button.SetActive(true);
        }

        gemsText?.Text = randomGemsToAdd.ToString();
        gems?.DoScale(1, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);

        sound?.itemUnlockSound(1);
        var key = Piece(2);
        key?.SetActive(true);
        key?.DoScale(1.2f, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);
        keyText?.Text = level.targetLKeys.ToString();
        key?.DoScale(1, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);

        sound?.itemUnlockSound(1);
        var combo = Piece(3);
        combo?.SetActive(true);
        combo?.DoScale(1.2f, piecePopSeconds);
        yield return Wait.ForSeconds(piecePopSeconds);
        comboText?.Text = "+" + level.getComboCoins();
        combo?.DoScale(1, piecePopSeconds);
    }

    /// <summary>
    /// Not an iterator itself, so the pop starts as soon as it is called, while the body of CountUp
    /// runs only as the routine steps through it.
    /// </summary>
    private IEnumerable<Wait> CountDoubledCoins(int doubled)
    {
        if (Piece(0) is { } coins)
        {
            coins.DoScale(1.2f, piecePopSeconds).OnComplete(() => coins.DoScale(1, piecePopSeconds));
        }

        return CountUp(doubled);
    }

    /// <summary>Twenty random amounts below the total, a tenth of a second apart, then the total itself.</summary>
    private IEnumerable<Wait> CountUp(int total)
    {
        var sound = this.Sound();
        for (var i = 0; i < countShowings; i++)
        {
            sound?.coinsCountSound(0.5f);
            totalCoinsText?.Text = Random.Range(0, total).ToString();
            yield return Wait.ForSeconds(countStepSeconds);
        }

        // The loop leaves a random number showing, so the exact total has to be written last.
        totalCoinsText?.Text = total.ToString();
        sound?.coinsAddSound(1);
    }

    private SceneObject? Piece(int index) => index < combinationOfReward.Length ? combinationOfReward[index] : null;
}
