using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Services;

/// <summary>
/// Interstitials and rewarded offers through the advertising service. A unit that is not ready shows nothing; a
/// rewarded offer with no video ready is refused when its reward is mandatory and goes ahead when it is not.
/// </summary>
public static class AdOffers
{
    public const string interstitialUnit2 = "interstitial-2";
    public const string interstitialUnit3 = "interstitial-3";
    public const string rewardedUnit = "rewarded-1";

    public static void ShowInterstitial(IAdvertising ads, string unitId)
    {
        if (ads.IsReady(unitId))
        {
            ads.Show(unitId, () => { });
        }
    }

    /// <summary>Shows a rewarded video and answers once whether the reward is granted (on closing, however the video ended).</summary>
    public static void ShowRewarded(IAdvertising ads, bool rewardIsMandatory, Action<bool> onComplete)
    {
        if (!ads.IsReady(rewardedUnit))
        {
            onComplete(!rewardIsMandatory);
            return;
        }

        ads.Show(rewardedUnit, () => onComplete(true));
    }
}
