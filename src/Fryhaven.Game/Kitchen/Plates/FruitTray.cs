using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Services;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>
/// A tray of cut fruit beside the plates (strawberries on table 3, bananas on table 4): each freshly cut piece waits in
/// the lowest free slot until it is tapped onto a toast plate. On its teaching level the first piece tells the tutorial.
/// </summary>
public abstract class FruitTray : Plate
{
    public Vector2[] positions = [];
    public bool[] isfree = [];
    public bool isCalled;

    /// <summary>The level whose first piece tells the tutorial, and the dish it teaches.</summary>
    protected abstract (int Level, string Dish) tutorialNotice { get; }

    public bool hasRoom => Array.IndexOf(isfree, true) >= 0;

    /// <summary>The piece goes into the lowest free slot.</summary>
    public void takePiece(CutPiece piece)
    {
        var slot = Array.IndexOf(isfree, true);
        this.Sound()?.itemTapSound(1);
        if (!isCalled && plateManager?.table?.levelNumber == tutorialNotice.Level)
        {
            isCalled = true;
            plateManager?.table?.sendIDForTutorial(tutorialNotice.Dish);
        }

        isfree[slot] = false;
        piece.placeNumber = slot;
        piece.isInPlate = true;
        piece.tray = this;
        piece.Owner.SetParent(parentOfItems ?? Owner);
        piece.Owner.LocalPosition = slot < positions.Length ? positions[slot] : Vector2.Zero;
        piece.Owner.LocalScale = Vector2.One;
    }

    public void freeSlot(int slot)
    {
        if (slot >= 0 && slot < isfree.Length)
        {
            isfree[slot] = true;
        }
    }

    public override void upgradeItems()
    {
    }

    protected override void serveOrder()
    {
    }
}
