using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The ingredients of table 4, with the two routes of the cut bananas (their names swapped against table 3's).</summary>
public class Table4_ItemManager : ItemManager
{
    /// <summary>A freshly cut piece goes to a tray.</summary>
    public void placePiecesInAdOnPlate(SceneObject piece) => table?.placePiecesInPlate(piece);

    /// <summary>A piece in a tray goes onto a plate.</summary>
    public void placePiecesInPlate(SceneObject piece) => table?.placeCuttAdOnInPlate(piece);
}
