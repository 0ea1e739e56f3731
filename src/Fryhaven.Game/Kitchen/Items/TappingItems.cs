using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>The base of everything on the counter the player taps: ingredients, toppings, candies and cupcakes.</summary>
public class TappingItems : Component, ITapHandler
{
    public int priceOfItem;
    public string nameOfItem = "";
    public bool isClickable;
    public bool byDefaultUnlock;
    public SceneObject? unlockParticles;

    /// <summary>Shows the object when it is unlocked; the first time, with its sparkle.</summary>
    public virtual void DoActiveItems() => UnlockDisplay.apply(this, byDefaultUnlock, unlockParticles);

    public virtual void OnTap(Vector2 point)
    {
    }

    /// <summary>The tap wobble.</summary>
    public void playClickItem() => Owner.GetComponent<Animator>()?.PlayIfPresent(StandardClips.ClickItem.Name);
}
