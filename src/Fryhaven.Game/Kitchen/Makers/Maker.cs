using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>
/// A machine that makes a product on a timer: juicers, cola and orange-juice machines, fryers, ovens, toasters. A
/// cycle shows the countdown beside the machine and, when its time is up, runs the machine's product step. One cycle
/// at a time.
/// </summary>
public abstract class Maker : Component, ITapHandler
{
    public const float timerPopScale = 0.8f;
    public const float timerRestScale = 0.7f;
    public const float timerPopSeconds = 0.2f;
    public const float timerShrinkSeconds = 0.1f;

    public MakerManager? makerManager;
    public ReadyToServeItems? readyToServeItem;
    public SceneObject? timer;
    public SceneObject? unlockParticles;
    public Sprite?[] upgradeImage = [];
    public bool isWorking;
    public bool isClickable;
    public bool isLocked;
    public bool instantMaking;
    public bool byDefaultUnlock;
    public int copiesToMake = 1;
    public int unlockNumber;
    public int timeToMake;

    /// <summary>How far the timer swells as the countdown appears.</summary>
    protected virtual float timerPop => timerPopScale;

    /// <summary>Begins a cycle, unless one is running.</summary>
    public virtual void startMaker()
    {
        if (isWorking)
        {
            return;
        }

        timeToMake = setTime();
        isWorking = true;
        showCountdown(timeToMake);
        cycleEnd(timeToMake).OnComplete(() =>
        {
            productStep();
            isWorking = false;
        });
    }

    /// <summary>Every product made from now on is born with automatic serving on.</summary>
    public virtual void autoServePowerUpisActive() => readyToServeItem?.autoServePowerUpisActive();

    /// <summary>At level start: the machine's look, batch and unlock by its stored upgrade.</summary>
    public virtual void upgradeItem()
    {
    }

    public virtual void stopGame()
    {
    }

    public virtual void resumeGame()
    {
    }

    public virtual void OnTap(Vector2 point)
    {
    }

    public virtual void DoActiveItems() => UnlockDisplay.apply(this, byDefaultUnlock, unlockParticles);

    /// <summary>Offers a product waiting at the machine to the customers.</summary>
    public virtual void serveReadyItems()
    {
    }

    /// <summary>The cycle time in whole seconds: 0 with instant making, else the machine's timer (and its sound).</summary>
    protected abstract int setTime();

    /// <summary>The timed effect whose end is the end of the cycle.</summary>
    protected abstract Tween cycleEnd(float seconds);

    /// <summary>What the machine does when a cycle ends.</summary>
    protected abstract void productStep();

    /// <summary>The timer's fill picture (its first child).</summary>
    protected Picture? fillOfTimer => timer is { Children.Count: > 0 } t ? t.Children[0].GetComponent<Picture>() : null;

    private void showCountdown(float seconds)
    {
        if (timer is not { } countdown)
        {
            return;
        }

        var fill = fillOfTimer;
        if (fill is not null)
        {
            fill.FillAmount = 0;
        }

        countdown.SetActive(true);
        countdown.DoScale(timerPop, timerPopSeconds).OnComplete(() => countdown.DoScale(timerRestScale, timerPopSeconds));
        fill?.DoFillAmount(1, seconds).OnComplete(() =>
            countdown.DoScale(timerRestScale, timerShrinkSeconds).OnComplete(() => countdown.SetActive(false)));
    }
}
