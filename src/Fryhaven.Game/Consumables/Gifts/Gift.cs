using System.Numerics;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Consumables.Gifts;

/// <summary>
/// A gift box on the map holding a group of level buttons. It shows the keys toward its count; once the player owns
/// them it opens (once in the life of the game), its levels jump out one by one to their places, and it is gone.
/// </summary>
public sealed class Gift : Component
{
    public const float levelScaleSeconds = 0.3f;
    public const float jumpPower = 0.5f;
    public const float jumpSeconds = 0.5f;
    public const float secondsBetweenLevels = 0.5f;

    public GiftManager? giftMAnager;
    public SceneObject[] levels = [];
    public Vector2[] levelPositions = [];
    public int keysRequired;
    public int giftNumber;
    public TextLabel? keysText;

    /// <summary>The wrapped box itself, which goes once opened; the levels it held stay.</summary>
    public SceneObject? box;
    public Picture? boxImage;
    public Sprite? openGiftSprite;
    public SceneObject? objectToActiveAfterOff;

    /// <summary>The box's opening is under way.</summary>
    public bool IsOpening { get; private set; }

    public string OpenKey => C.isThisGiftWithNmaeOpen + giftNumber;

    public void updateGiftStatus(int totalKeys, int levelsDone)
    {
        var store = Services.Settings;
        if (totalKeys < keysRequired)
        {
            keysText?.Text = totalKeys + "/" + keysRequired;
            return;
        }

        if (store.GetInt(OpenKey) == 0)
        {
            store.SetInt(OpenKey, 1);
            StartRoutine(Opening(levelsDone));
            return;
        }

        box?.SetActive(false);
        objectToActiveAfterOff?.SetActive(true);
        for (var i = 0; i < levels.Length; i++)
        {
            Release(i, levelsDone);
        }
    }

    private IEnumerable<Wait> Opening(int levelsDone)
    {
        IsOpening = true;
        boxImage?.SetSprite(openGiftSprite, naturalSize: false);
        Services.Events.Write("gift open " + giftNumber);
        for (var i = 0; i < levels.Length; i++)
        {
            var button = levels[i];
            button.SetActive(true);
            button.LocalScale = Vector2.Zero;
            button.DoScale(1, levelScaleSeconds);
            if (i < levelPositions.Length && button.Parent is { } parent)
            {
                button.DoJump(parent.Position + levelPositions[i], jumpPower, 1, jumpSeconds);
            }

            yield return Wait.ForSeconds(secondsBetweenLevels);
            Release(i, levelsDone);
        }

        box?.SetActive(false);
        objectToActiveAfterOff?.SetActive(true);
        IsOpening = false;
    }

    /// <summary>A held level stands at its place on the map, shown, and lays itself out.</summary>
    private void Release(int index, int levelsDone)
    {
        var button = levels[index];
        button.SetActive(true);
        if (index < levelPositions.Length)
        {
            button.LocalPosition = levelPositions[index];
        }

        if (button.GetComponent<Progression.Map.Level>() is { } level)
        {
            level.isGiftOpened = true;
            level.playAnimations(levelsDone);
        }
    }
}
