using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Tutorial;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>The target bar of the HUD: the main target's icon, the amount reached over the total, a fill, and the side target.</summary>
public sealed class TargetedScript : Component
{
    public TextLabel? targetTotalText;
    public TextLabel? targetCurrentText;
    public Picture? targetedIcon;
    public Picture? sideTargetImage;

    /// <summary>The frame around the side-target picture, hidden with it.</summary>
    public SceneObject? sideTargetFrame;

    /// <summary>One per main target: 0 coins, 1 dishes, 2 thumbs-up.</summary>
    public Sprite?[] targetIconSprite = [];

    /// <summary>One per side target 0 to 3.</summary>
    public Sprite?[] sideTargetSprites = [];

    public Picture? fillBar;
    public ILevelTutorial? tutorial;
    public int iconNumberActive;
    public float totalTargetSet;
    public float difference;
    public int targetCurrent;

    public void setTargetIconAndText(int iconNumber, int totalTarget, int sideTarget)
    {
        iconNumberActive = iconNumber;
        totalTargetSet = totalTarget;
        var hasSideTarget = sideTarget != 0;
        if (hasSideTarget)
        {
            tutorial?.sendIDForTutorial(GameConstants.sideTargetTutorial + sideTarget);
            sideTargetImage?.SetSprite(sideTarget > 0 && sideTarget < sideTargetSprites.Length ? sideTargetSprites[sideTarget] : null, naturalSize: false);
        }

        sideTargetImage?.Owner.SetActive(hasSideTarget);
        sideTargetFrame?.SetActive(hasSideTarget);
        targetedIcon?.SetSprite(iconNumber >= 0 && iconNumber < targetIconSprite.Length ? targetIconSprite[iconNumber] : null, naturalSize: false);
        if (fillBar is not null)
        {
            fillBar.FillAmount = 0;
        }

        targetTotalText?.Text = "/" + totalTarget;
        targetCurrentText?.Text = "0";
    }

    /// <summary>Shows a new amount reached: the bar fills toward it and the icon pops.</summary>
    public void addToTarget(int amount)
    {
        targetCurrent = amount;
        difference = totalTargetSet > 0 ? amount / totalTargetSet : 0;
        fillBar?.DoFillAmount(difference, 0.2f);
        if (targetedIcon is not null)
        {
            var icon = targetedIcon.Owner;
            Tweens.Kill(icon);
            icon.DoScale(1.2f, 0.1f).OnComplete(() => icon.DoScale(1, 0.1f));
        }

        targetCurrentText?.Text = amount.ToString();
    }
}
