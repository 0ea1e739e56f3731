using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Items;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>
/// A grill, fryer, pan or skillet: it takes one copy of a raw ingredient, cooks it for a time read from the economy
/// store and then, unless burning is off, counts down to burnt. The per-table bases run the cooking timeline; each
/// concrete stove says what it takes, its times, when it opens and which dishes it teaches.
/// </summary>
public abstract partial class Stove : Component
{
    public const float timerRestScale = 0.7f;

    public SceneObject? itemOnStove;
    public SceneObject? timer;
    public SceneObject? lockOfStove;
    public SceneObject?[] smoke = new SceneObject?[2];
    public SceneObject? unlockParticles;
    public Vector2 positionOfItem;
    public Sprite?[] counterImages = new Sprite?[2];
    public Sprite?[] counterChildImages = new Sprite?[2];
    public bool isLocked = true;
    public bool byDefaultUnlock;
    public bool hasDoneCook;
    public bool isFree;
    public bool noBurnMode;
    public bool isInstantCook;
    public bool isTutorialLevel;
    public int unlockedNumber;
    public float timeOfStoveForCook;
    public float timeOfStoveForBurn;
    public float scaleOfItem = 1;

    /// <summary>Whether this stove cooks that ingredient.</summary>
    public abstract bool takes(CookingItem item);

    /// <summary>Takes an item and cooks it.</summary>
    public abstract void getItem(SceneObject item);

    public virtual void disableSmoke()
    {
        foreach (var puff in smoke)
        {
            puff?.SetActive(false);
        }
    }

    /// <summary>Reads the cooking and burning times of the item about to go on the stove.</summary>
    public abstract void setTimes();

    /// <summary>At level start: opens the stove when its upgrade value and the level allow it.</summary>
    public abstract void upgradeItems();

    /// <summary>Holds the stove's tweens: the item, its two layers and the timer with its pictures.</summary>
    public virtual void stopGame()
    {
        foreach (var target in pausableTargets())
        {
            Tweens.Pause(target);
        }
    }

    public virtual void resumeGame()
    {
        foreach (var target in pausableTargets())
        {
            Tweens.Play(target);
        }
    }

    /// <summary>Tells the tutorial which dish the cooked item teaches on this level.</summary>
    public virtual void playTutorial()
    {
    }

    public virtual void DoActiveItems() => UnlockDisplay.apply(this, byDefaultUnlock, unlockParticles);

    public virtual void foodBurnt()
    {
    }

    /// <summary>The item has left the stove: everything that would cook or burn it stops, and the stove is free.</summary>
    public virtual void doFreeStoves()
    {
        hasDoneCook = false;
        isFree = true;
        if (timer is not null)
        {
            if (fillOfTimer is { } fill)
            {
                Tweens.Kill(fill);
            }

            Tweens.Kill(timer);
            timer.SetActive(false);
            timer.LocalScale = new Vector2(timerRestScale);
        }

        disableSmoke();
        if (itemOnStove is { } item)
        {
            foreach (var target in targetsOf(item))
            {
                Tweens.Kill(target);
            }

            itemOnStove = null;
        }
    }

    /// <summary>The timer's fill picture (its first child).</summary>
    protected Picture? fillOfTimer => childPicture(timer, 0);

    /// <summary>The timer's icon picture (its second child).</summary>
    protected Picture? iconOfTimer => childPicture(timer, 1);

    protected static Picture? childPicture(SceneObject? o, int index) =>
        o is not null && o.Children.Count > index ? o.Children[index].GetComponent<Picture>() : null;

    /// <summary>The item, its picture, its first child and that child's picture.</summary>
    private static IEnumerable<object> targetsOf(SceneObject o)
    {
        yield return o;
        if (o.GetComponent<Picture>() is { } picture)
        {
            yield return picture;
        }

        if (o.Children.Count > 0)
        {
            yield return o.Children[0];
            if (o.Children[0].GetComponent<Picture>() is { } childPic)
            {
                yield return childPic;
            }
        }
    }

    private IEnumerable<object> pausableTargets() =>
        (itemOnStove is { } item ? targetsOf(item) : []).Concat(timer is { } t ? targetsOf(t) : []);
}
