using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;
using Fryhaven.Engine.Routines;
using Fryhaven.Game.Kitchen;
using System.Numerics;

namespace Fryhaven.Game.Level.Serving;

/// <summary>
/// The base of everything a customer can be handed: plates, drinks and machine products. It carries the dish it
/// makes and what it is worth, turns a tap into a request to serve it, and has the hooks the customer side calls
/// back once a customer has taken it.
/// </summary>
public abstract class OrderServingScript : Component, ITapHandler
{
    public const double doubleTapWindowSeconds = 0.5;

    public List<string> orderNames = [];
    public string idOfProduct = "";
    public SceneObject? unlockParticles;
    public int priceOfServingItem;
    public bool isServed;
    public bool isSentToCustomer;
    public bool isClickable;
    public bool byDefaultUnlock;
    public bool isAutoServeOn;
    public int doubleTap;

    private RoutineHandle doubleTapWindow;
    private RoutineHandle autoServeRequest;

    public int PRICE_OF_SERVING_ITEM
    {
        get => priceOfServingItem;
        set => priceOfServingItem = value;
    }

    /// <summary>Finished, and not already on its way to a customer: a thing is handed over once, and only when it is done.</summary>
    public bool canBeServed => isReadyToServe && !isSentToCustomer;

    /// <summary>A player's tap serves only a thing that takes taps.</summary>
    public bool canBeServedByTap => isClickable && canBeServed;

    /// <summary>Auto-serve serves what is done whether or not a tap could reach it (its products take no taps while it is on).</summary>
    public bool canServeItself => isAutoServeOn && canBeServed;

    /// <summary>
    /// Whether the thing is finished and stands where it is served from: a plate with its main item on it, a product
    /// in its holder. Each kind says what that means for it; the rest of the guard is the same for all.
    /// </summary>
    protected abstract bool isReadyToServe { get; }

    /// <summary>Shows the thing when it is unlocked; the first time, with its sparkle and the upgrade sound.</summary>
    public virtual void DoActiveItems() => UnlockDisplay.apply(this, byDefaultUnlock, unlockParticles);

    /// <summary>A tap asks for serving; a thing that takes no taps only wobbles.</summary>
    public virtual void OnTap(Vector2 point)
    {
        if (isClickable)
        {
            serveByTap();
        }
        else
        {
            Owner.GetComponent<Animator>()?.PlayIfPresent(StandardClips.ClickItem.Name);
        }
    }

    /// <summary>The player's way of serving (a tap on the thing or on its machine): asks only when a tap may serve it now.</summary>
    public void serveByTap()
    {
        if (canBeServedByTap)
        {
            serveOrder();
        }
    }

    /// <summary>Auto-serve's way of serving: asks only when the thing may serve itself now.</summary>
    public void serveByItself()
    {
        if (canServeItself)
        {
            serveOrder();
        }
    }

    public virtual void resetProductID() => idOfProduct = "";

    /// <summary>Runs once the thing has been handed over: a plate empties itself, a drink frees its holder and goes.</summary>
    public virtual void onServingAction()
    {
    }

    public virtual void autoServePowerUpisActive() => isAutoServeOn = true;

    /// <summary>Works out which dish the thing makes (and, for drinks and products, their price).</summary>
    public virtual void findId()
    {
    }

    /// <summary>Asks the level to serve the thing; reached only through the tap's and auto-serve's guarded ways.</summary>
    protected virtual void serveOrder()
    {
    }

    /// <summary>Counts a tap on the thing when no waiting customer wants it.</summary>
    public virtual void increaseDoubleTapCounter()
    {
    }

    public void stopDoubleTapWindow() => StopRoutine(doubleTapWindow);

    /// <summary>Starts the window within which a second unwanted tap counts; it forgets the taps when it closes.</summary>
    public void startDoubleTapWindow()
    {
        if (Owner.ActiveInHierarchy)
        {
            doubleTapWindow = StartRoutine(ForgetTapsLater());
        }
    }

    /// <summary>When the thing may serve itself, asks for serving after a delay; a newer request replaces a pending one.</summary>
    public void requestAutoServe(double delaySeconds)
    {
        if (!canServeItself || !Owner.ActiveInHierarchy)
        {
            return;
        }

        StopRoutine(autoServeRequest);
        autoServeRequest = StartRoutine(ServeLater(delaySeconds));
    }

    private IEnumerable<Wait> ForgetTapsLater()
    {
        yield return Wait.ForSeconds(doubleTapWindowSeconds);
        doubleTap = 0;
    }

    private IEnumerable<Wait> ServeLater(double delaySeconds)
    {
        if (delaySeconds > 0)
        {
            yield return Wait.ForSeconds(delaySeconds);
        }

        serveByItself();
    }
}
