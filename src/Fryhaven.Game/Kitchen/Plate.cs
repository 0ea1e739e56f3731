using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The base of the plates. A served plate stays on the counter and a copy of it flies to the customer; a second tap
/// within the double-tap window on a plate nobody wants throws its contents away.
/// </summary>
public abstract class Plate : OrderServingScript
{
    public PlateManager? plateManager;

    /// <summary>Whether the plate holds a dish some customer could order.</summary>
    public bool holdsDish => idOfProduct.Length > 0 && idOfProduct != GameConstants.garbage;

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

    /// <summary>With auto-serve on, a plate holding a dish asks for serving.</summary>
    public virtual void serveReadyItems()
    {
        if (isAutoServeOn && holdsDish)
        {
            serveOrder();
        }
    }

    public override void increaseDoubleTapCounter()
    {
        doubleTap++;
        if (doubleTap > 1)
        {
            this.Sound()?.trashSound(1);
            if (Owner.GetComponent<Picture>() is { } picture)
            {
                picture.TakesTaps = false;
            }

            plateManager?.trashItem(this);
            plateManager?.itemIsInBin(this.Economy().binStatusNumber);
        }

        stopDoubleTapWindow();
        startDoubleTapWindow();
    }
}
