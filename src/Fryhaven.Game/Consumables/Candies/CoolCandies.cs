using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>
/// A treat button of the level's HUD (cupcakes or candies): it shows its stock on its count badge, and a tap throws a
/// copy of it, showing the treat's picture, to the customers. The virtual operations stay in this order.
/// </summary>
public class CoolCandies : TappingItems
{
    /// <summary>The scale of a thrown copy.</summary>
    public const float thrownScale = 0.6f;

    public CoolCandiesManager? coolCandiesManager;

    /// <summary>Where thrown copies are placed.</summary>
    public SceneObject? parent;

    public int waitingCustomerNumber;
    public bool isCustomerWaiting;
    public TextLabel? numberText;

    /// <summary>The picture of a thrown copy.</summary>
    public Sprite? imageToSend;

    /// <summary>Sets the button up for this level.</summary>
    public virtual void loadCandies()
    {
    }

    /// <summary>Shows the stock again.</summary>
    public virtual void updateCandies()
    {
    }

    protected CoolCandiesManager Manager => coolCandiesManager ?? throw new InvalidOperationException($"The treat button '{Owner.Path}' has no manager.");

    protected SoundManager? Sound => this.Sound();

    /// <summary>The highest level the player has completed.</summary>
    private int CompletedLevel => Services.Settings.GetInt(C.levelNumber, 0);

    protected void HideTutorialHand() => coolCandiesManager?.table?.tutorial?.offTutorial();

    /// <summary>
    /// Sets a treat button up for this level: it shows only once the highest completed level is above
    /// <paramref name="shownAfterLevel"/>. The first time it shows, the flag under <paramref name="firstShownKey"/> is set,
    /// <paramref name="onFirstShown"/> runs and, on the tutorial level, the tutorial text points at the button some
    /// seconds of play later. Says whether the button shows, for its stock to be shown then.
    /// </summary>
    protected bool LoadButton(int shownAfterLevel, string firstShownKey, Action? onFirstShown, int tutorialLevel, string tutorialText, int tutorialObjectNumber, double tutorialDelaySeconds)
    {
        var level = CompletedLevel;
        Owner.SetActive(level > shownAfterLevel);
        if (level <= shownAfterLevel)
        {
            return false;
        }

        var settings = Services.Settings;
        if (settings.GetInt(firstShownKey, 0) == 0)
        {
            settings.SetInt(firstShownKey, 1);
            onFirstShown?.Invoke();
            if (level == tutorialLevel)
            {
                StartRoutine(TutorialLater(tutorialText, tutorialObjectNumber, tutorialDelaySeconds));
            }
        }

        return true;
    }

    /// <summary>
    /// A copy of the button where it stands, under <see cref="parent"/>, showing <see cref="imageToSend"/> at its natural
    /// size and the thrown scale, with no button behaviour and none of the button's own parts (count badge, icon).
    /// </summary>
    protected SceneObject ThrownCopy()
    {
        var copy = Owner.Copy(parent ?? Owner.Parent, Owner.Position);
        copy.LocalScale = new System.Numerics.Vector2(thrownScale);
        foreach (var treat in copy.GetComponents<CoolCandies>())
        {
            treat.Enabled = false;
        }

        if (copy.GetComponent<Picture>() is { } picture)
        {
            picture.SetSprite(imageToSend);
            picture.TakesTaps = false;
        }

        foreach (var part in copy.Children.ToList())
        {
            part.Remove();
        }

        return copy;
    }

    private IEnumerable<Wait> TutorialLater(string text, int objectNumber, double seconds)
    {
        yield return Wait.ForSeconds(seconds);
        (coolCandiesManager?.table?.tutorial as ITutorialText)?.typeWordOnDialogueOfCharacter(text, objectNumber);
    }
}
