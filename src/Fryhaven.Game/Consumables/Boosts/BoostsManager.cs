using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables.Boosts;

/// <summary>
/// The boost bar of one screen (the target screen before a level, or the level's pause dialog): its buttons, the buy
/// and information dialogs, and the switching on of the chosen boosts in a level, each icon settling into a free slot
/// of the HUD. The files: the bar and the level here, the dialogs beside it.
/// </summary>
public sealed partial class BoostsManager : Component
{
    /// <summary>Seconds an active boost's icon takes to settle into its slot.</summary>
    public const float iconSettleSeconds = 1;

    /// <summary>The screen: it hides and shows the target screen, shows the gems and opens the shop.</summary>
    public UI? ui;

    /// <summary>The buttons by power-up number: 0 no angry customers, 1 no burning, 2 instant cook, 3 double coins, 4 auto serve.</summary>
    public Boosts?[] boosts = [];

    /// <summary>The icons of active boosts, by power-up number.</summary>
    public SceneObject?[] powerUpImages = [];

    /// <summary>Where the icons of active boosts settle (scene points), and which slots are taken.</summary>
    public Vector2[] positions = [];
    public bool[] positionStatus = [];

    /// <summary>The tutorial's hand for the free first boost; a screen without a tutorial has none.</summary>
    public ITutorialHand? tutorialHand;

    private SoundManager? Sound => this.Sound();

    /// <summary>Every button reads its stock again and shows it.</summary>
    public void updateBoosts()
    {
        foreach (var boost in boosts)
        {
            boost?.updateBoosts();
        }
    }

    public void updateBoosterText() => updateBoosts();

    /// <summary>Shows the recommended marker on every boost recommended for a level key ("31-1").</summary>
    public void showRecomendBoost(string levelNumber)
    {
        foreach (var boost in boosts)
        {
            boost?.showRecomendIfNeeded(levelNumber);
        }
    }

    /// <summary>Uses up every chosen boost and switches it on, in power-up order.</summary>
    public void activeAnyPowerUpAvailable() => ChosenBoosts.UseUp(this.Economy(), activePowerUp);

    /// <summary>Switches one boost on: the level is told, its button is under use, and its icon flies to the first free slot. Reported as "boost on N".</summary>
    public void activePowerUp(int powerUpNumber)
    {
        var slot = Array.IndexOf(positionStatus, false);
        if (slot < 0)
        {
            slot = 0;
        }
        else
        {
            positionStatus[slot] = true;
        }

        ui?.activePowerUp(powerUpNumber);
        Services.Events.Write("boost on " + powerUpNumber);
        var button = At(boosts, powerUpNumber);
        button?.boostItemUnderUse();
        if (At(powerUpImages, powerUpNumber) is { } icon)
        {
            if (button is not null && button.Owner.ActiveInHierarchy)
            {
                icon.Position = button.Owner.Position;
            }

            icon.SetActive(true);
            Sound?.powerUpActiveSound(1);
            if (slot < positions.Length)
            {
                icon.DoMove(positions[slot], iconSettleSeconds);
            }
        }
    }

    private static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;
}
