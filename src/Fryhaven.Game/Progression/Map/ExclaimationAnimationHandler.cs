using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Progression.Map;

/// <summary>The exclamation marker on the upgrade button: it bobs while an upgrade is worth buying, and hides otherwise.</summary>
public sealed class ExclaimationAnimationHandler : Component
{
    public const string clipName = "Exclaim";

    public Animator? animationOfUpgradeButton;
    public UpgradesAndLevelUI? upgradeAndLevelUI;

    protected override void Start() => shouldUpgradeButtonAnimate();

    public void shouldUpgradeButtonAnimate()
    {
        var worth = upgradeAndLevelUI?.isAnyRecommendationAvailable() ?? false;
        animationOfUpgradeButton?.Owner.SetActive(worth);
        if (worth)
        {
            animationOfUpgradeButton?.PlayIfPresent(clipName);
        }
        else
        {
            animationOfUpgradeButton?.Stop();
        }
    }
}
