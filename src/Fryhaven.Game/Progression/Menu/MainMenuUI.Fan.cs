using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Progression.Menu;

/// <summary>
/// The fan of settings buttons: folded, they rest hidden on the settings button; unfolding shows each and slides it
/// to its place, folding slides them all back and hides them once they are home.
/// </summary>
public sealed partial class MainMenuUI
{
    public const float fanSeconds = 0.3f;

    /// <summary>The settings buttons are its children; folded, they rest at its position.</summary>
    public SceneObject? settingsButtons;

    /// <summary>Where each child of <see cref="settingsButtons"/> stands unfolded, in child order, from the fan's position.</summary>
    public Vector2[] buttonsPosition = [];

    /// <summary>The fan is unfolded.</summary>
    public bool toggleSettings;

    private RoutineHandle hiding;

    private IEnumerable<SceneObject> FanButtons => settingsButtons?.Children ?? [];

    public void clickOnSettingsButton()
    {
        Sound?.buttonSound(1);
        if (toggleSettings)
        {
            moveButtonsBack();
            return;
        }

        toggleSettings = true;
        Sound?.popUpSound(1);
        StopRoutine(hiding);
        var i = 0;
        foreach (var button in FanButtons.Take(buttonsPosition.Length))
        {
            button.SetActive(true);
            Tweens.Kill(button);
            button.DoLocalMove(buttonsPosition[i++], fanSeconds).SetUnscaled();
        }
    }

    public void moveButtonsBack()
    {
        Sound?.buttonSound(1);
        Sound?.popDownSound(1);
        toggleSettings = false;
        foreach (var button in FanButtons)
        {
            Tweens.Kill(button);
            button.DoLocalMove(Vector2.Zero, fanSeconds).SetUnscaled();
        }

        StopRoutine(hiding);
        hiding = StartRoutine(HideWhenHome());
    }

    private IEnumerable<Wait> HideWhenHome()
    {
        yield return Wait.ForSecondsUnscaled(fanSeconds);
        foreach (var button in FanButtons.Where(b => b.ActiveSelf))
        {
            button.SetActive(false);
        }
    }
}
