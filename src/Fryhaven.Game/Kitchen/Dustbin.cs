using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Level.Serving;

namespace Fryhaven.Game.Kitchen;

/// <summary>Where thrown-away plates and burnt items go: they fly to the bin and are gone, and a plate is free again at once.</summary>
public class Dustbin : Component
{
    public const float flightSeconds = 0.3f;

    public virtual void trashItem(SceneObject item)
    {
        if (item.GetComponent<Plate>() is { } plate)
        {
            var copy = plate.FlyingCopy();
            plate.onServingAction();
            copy.DoMove(Owner.Position, flightSeconds).OnComplete(copy.Remove);
            return;
        }

        item.DoMove(Owner.Position, flightSeconds).OnComplete(() =>
        {
            if (item.GetComponent<OrderServingScript>() is { } servable)
            {
                servable.onServingAction();
            }
            else
            {
                item.Remove();
            }
        });
    }
}
