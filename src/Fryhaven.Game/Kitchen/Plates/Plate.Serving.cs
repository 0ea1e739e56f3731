using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>Serving a plate: the tap, the double-tap throw-away, emptying it, and automatic serving.</summary>
public abstract partial class Plate
{
    /// <summary>The tutorial key that, holding 1, makes a tap on this plate close the tutorial's hint.</summary>
    protected virtual string? tutorialKey => null;

    public override void OnTap(Vector2 point)
    {
        if (tutorialKey is { } key && this.Economy().getPreffrenceValue(key) == 1)
        {
            plateManager?.table?.tutorial?.offTutorial();
        }

        base.OnTap(point);
    }

    /// <summary>A plate is done once its main item is on it, whatever its add-ons.</summary>
    protected sealed override bool isReadyToServe => isMainItemPlaced;

    /// <summary>The plate asks the customers whether anyone ordered its dish.</summary>
    protected override void serveOrder() => plateManager?.clickedOnPlate(this);

    /// <summary>Nobody wanted the dish: a second such tap within the window sends the contents to the bin.</summary>
    public override void increaseDoubleTapCounter()
    {
        doubleTap++;
        if (doubleTap > 1)
        {
            this.Sound()?.trashSound(1);
            setTakesTaps(Owner, false);
            plateManager?.trashItem(this);
            plateManager?.itemIsInBin(this.Economy().binStatusNumber);
        }

        stopDoubleTapWindow();
        startDoubleTapWindow();
    }

    public override void onServingAction() => doFreePlates();

    /// <summary>Empties the plate at once: no dish, no price, back at its place, taking taps, its layers gone.</summary>
    public virtual void doFreePlates()
    {
        idOfProduct = "";
        orderNames.Clear();
        isAdOn1Added = false;
        isAdOn2Added = false;
        isMainItemPlaced = false;
        setTakesTaps(Owner, true);
        stopDoubleTapWindow();
        priceOfServingItem = 0;
        doubleTap = 0;
        Owner.LocalPosition = originalPosition;
        isSentToCustomer = false;
        if (parentOfItems is { } contents)
        {
            foreach (var layer in contents.Children.ToList())
            {
                layer.Remove();
            }
        }
    }

    /// <summary>With auto-serve on, a shown plate with its main item asks for serving half a second from now (a newer request replaces a pending one).</summary>
    public virtual void serveAutoITem() => requestAutoServe(autoServeDelaySeconds);

    /// <summary>The table asks for ready items: with auto-serve on, the plate offers itself.</summary>
    public virtual void serveReadyItems() => serveAutoITem();

    /// <summary>A copy of the plate, as it is now, to fly to a customer or the bin: it takes no taps, so the plate under it can be tapped at once.</summary>
    public SceneObject FlyingCopy()
    {
        var copy = Owner.Copy(Owner.Parent, Owner.Position);
        copy.LocalScale = Vector2.One;
        foreach (var widget in copy.GetComponentsInChildren<Widget>(includeHidden: true))
        {
            widget.TakesTaps = false;
        }

        return copy;
    }
}
