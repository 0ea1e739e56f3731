using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Scenes.BoostsAndEnergy;

/// <summary>
/// The board's screen: the panel of the next level stands for the target screen, which the boost bar's dialogs hide and
/// bring back; Play starts that level with the boosts chosen.
/// </summary>
public sealed class BoostsAndEnergyBoard : Ui.UI
{
    public SceneObject? targetPanel;
    public TextLabel? caption;
    public TextLabel? hint;
    public SceneObject? playButton;

    /// <summary>Playing needs a unit of energy; without one the energy dialog opens instead.</summary>
    public EnergyHandler? energy;

    private int level;

    protected override void Start()
    {
        showGems();
        var economy = this.Economy();
        var data = economy.orderData;
        level = data is null ? 1 : Math.Clamp(economy.getPreffrenceValue(GameConstants.levelNumber) + 1, 1, data.LevelCount);
        caption?.Text = "LEVEL " + level + "-1";
        var table = data?.Get(level, 0).GpNo ?? 0;
        if (table < 0 || table >= SceneNames.TableScenes.Length || SceneNames.TableScenes[table].Length == 0)
        {
            hint?.Text = $"Level {level} is played at a restaurant still being built.";
            playButton?.SetActive(false);
        }

        boostManager?.showRecomendBoost(BoostRecommendations.KeyOf(level, 1));
    }

    public override void hideTargetScreen() => targetPanel?.SetActive(false);

    public override void showTargetScreen() => targetPanel?.SetActive(true);

    public void clickOnPlay()
    {
        Sound?.buttonSound(1);
        if (this.Economy().SET_GET_TOTAL_ENERGY_OF_GAME < 1)
        {
            energy?.clickOnBuyEnergyDialogue();
            return;
        }

        var launcher = Owner.Scene!.Create("Launcher").AddComponent(new LevelLauncher { levelNumber = level, subLevelNumber = 1 });
        launcher.Owner.SetActive(true);
    }
}
