using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The ingredients of table 3, with the two routes of the cut strawberries.</summary>
public class Table3_ItemManager : ItemManager
{
    /// <summary>A freshly cut piece goes to a tray.</summary>
    public void placePiecesInPlate(SceneObject piece) => table?.placePiecesInPlate(piece);

    /// <summary>A piece in a tray goes onto a plate.</summary>
    public void placeAdonPiecesInPlate(SceneObject piece) => table?.placeCuttAdOnInPlate(piece);
}
