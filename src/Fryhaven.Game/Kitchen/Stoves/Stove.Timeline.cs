using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Services;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>
/// The cooking timeline every stove runs: the item pops onto the stove, the raw look fades into the cooked one while
/// the timer fills, then (unless burning is off) the timer fills again in its burning look and the item burns. Each
/// step is the completion of a tween, so freeing the stove (which stops those tweens) cancels whatever was to come.
/// </summary>
public abstract partial class Stove
{
    public const float itemPopScale = 1.1f;
    public const float itemPopSeconds = 0.1f;
    public const float timerPopScale = 0.8f;
    public const float timerPopSeconds = 0.2f;
    public const float timerShrinkSeconds = 0.1f;
    public const float cookedLookHeadStart = 1;

    private const int cookingLook = 0;
    private const int burningLook = 1;

    /// <summary>The stove's manager, which reports a burn against the side target.</summary>
    protected abstract StoveManager? manager { get; }

    /// <summary>The timer's icon pictures: [0] cooking, [1] burning.</summary>
    protected abstract Sprite?[] timerIcons { get; }

    /// <summary>Steps 2 to 9 of the timeline: the item goes on the stove, cooks and, unless burning is off, burns.</summary>
    protected void cookItem(SceneObject item)
    {
        itemOnStove = item;
        isFree = false;
        item.RequireComponent<CookingItem>().occupiesStove = this;
        item.SetParent(Owner);
        item.LocalPosition = positionOfItem;
        timer?.SetAsLastSibling();
        showTimerLook(cookingLook);
        item.DoScale(itemPopScale, itemPopSeconds).OnComplete(() =>
        {
            if (fillOfTimer is { } fill)
            {
                fill.FillAmount = 0;
            }

            item.DoScale(scaleOfItem, itemPopSeconds).OnComplete(() => startCooking(item));
        });
    }

    private void startCooking(SceneObject item)
    {
        var cook = item.RequireComponent<CookingItem>();
        popTimerThenFill(timeOfStoveForCook);
        smoke[0]?.SetActive(true);
        smoke[1]?.SetActive(false);
        cook.cookedLayer?.DoFade(1, Math.Max(0, timeOfStoveForCook - cookedLookHeadStart));
        if (cook.rawLayer is { } raw)
        {
            raw.DoFade(0, timeOfStoveForCook).OnComplete(() => cooked(cook));
        }
        else
        {
            cooked(cook);
        }
    }

    private void cooked(CookingItem cook)
    {
        hasDoneCook = true;
        hideTimer();
        playTutorial();
        this.Sound()?.itemCookSound(1);
        if (itemOnStove != cook.Owner)
        {
            return;
        }

        cook.isCooked = true;
        cook.Owner.GetComponent<Animator>()?.PlayIfPresent(StandardClips.Sizzle.Name);
        if (isTutorialLevel || noBurnMode)
        {
            return;
        }

        showTimerLook(burningLook);
        timer?.SetActive(true);
        if (fillOfTimer is not { } fill)
        {
            burnt(cook);
            return;
        }

        fill.FillAmount = 0;
        fill.DoFillAmount(1, timeOfStoveForBurn).OnComplete(() =>
            timer!.DoScale(timerRestScale, timerShrinkSeconds).OnComplete(() => burnt(cook)));
    }

    private void burnt(CookingItem cook)
    {
        timer?.SetActive(false);
        if (itemOnStove != cook.Owner)
        {
            return;
        }

        smoke[1]?.SetActive(true);
        smoke[0]?.SetActive(false);
        cook.cookedLayer?.SetSprite(cook.imagesTransforamtion[2]);
        cook.isCooked = false;
        cook.isBurnt = true;
        foodBurnt();
        manager?.itemIsBurnt(this.Economy().burnStatusNumber);
    }

    /// <summary>Shows the timer with a pop, then runs its fill to full over the given time (the fill is only a display).</summary>
    private void popTimerThenFill(float seconds)
    {
        if (timer is null)
        {
            return;
        }

        timer.SetActive(true);
        timer.DoScale(timerPopScale, timerPopSeconds).OnComplete(() =>
            timer.DoScale(timerRestScale, timerPopSeconds).OnComplete(() => fillOfTimer?.DoFillAmount(1, seconds)));
    }

    private void hideTimer()
    {
        if (timer is null)
        {
            return;
        }

        if (fillOfTimer is { } fill)
        {
            Tweens.Kill(fill);
        }

        Tweens.Kill(timer);
        timer.LocalScale = new Vector2(timerRestScale);
        timer.SetActive(false);
    }

    /// <summary>Puts the timer's dial, fill and icon in their cooking or burning look; a look the scene gives no picture for stays as it is.</summary>
    private void showTimerLook(int look)
    {
        show(timer?.GetComponent<Picture>(), counterImages, look);
        show(fillOfTimer, counterChildImages, look);
        show(iconOfTimer, timerIcons, look);
    }

    private static void show(Picture? picture, Sprite?[] looks, int look)
    {
        if (picture is not null && look < looks.Length && looks[look] is { } sprite)
        {
            picture.SetSprite(sprite, naturalSize: false);
        }
    }
}
