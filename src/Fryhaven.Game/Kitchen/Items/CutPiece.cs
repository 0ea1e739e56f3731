using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>A freshly cut piece of fruit: it waits in a slot of a tray until it is tapped onto a toast plate.</summary>
public class CutPiece : AdOns
{
    public int placeNumber;
    public bool isInPlate;
    public FruitTray? tray;
}
