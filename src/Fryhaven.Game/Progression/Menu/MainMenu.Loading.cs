using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Progression.Menu;

/// <summary>
/// Leaving the menu: the loading screen shows with its tips, the bar fills over three seconds, and then the scene
/// loads with the bar showing its progress. A place this build does not have is explained, and nothing loads.
/// </summary>
public sealed partial class MainMenu
{
    public const float fillSeconds = 3;
    public const string notOpenYet = "This place is not open yet. Come back soon!";

    /// <summary>From this progress on the tips stop changing, so the last one can be read.</summary>
    public const float tipsStopAt = 0.95f;

    private bool isLoading;
    private RoutineHandle tips;

    public void loadScene(string sceneName)
    {
        if (isLoading)
        {
            return;
        }

        if (!World.Scenes.IsRegistered(sceneName))
        {
            Services.Log.Info($"There is no scene \"{sceneName}\" in this build; the menu stays.");
            maineMenuUI?.Inform(notOpenYet);

            return;
        }

        isLoading = true;
        loadingScreen?.SetActive(true);
        tips = StartRoutine(maineMenuUI?.ShowTips() ?? []);
        if (fillLoadingImage is null)
        {
            StartRoutine(Load(sceneName));
            return;
        }

        fillLoadingImage.DoFillAmount(1, fillSeconds).SetUnscaled().OnComplete(() => StartRoutine(Load(sceneName)));
    }


    private IEnumerable<Wait> Load(string sceneName)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            fillLoadingImage?.FillAmount = load.Progress;
            if (load.Progress >= tipsStopAt)
            {
                StopRoutine(tips);
            }

            yield return Wait.NextFrame;
        }
    }
}
