using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Data;

/// <summary>The pictures chosen for the order bubbles: the order images handler picks each item's picture by its upgrade.</summary>
public sealed partial class ProductsGame
{
    private readonly Dictionary<string, Sprite> chosenPictures = new(StringComparer.Ordinal);

    /// <summary>The picture name of an item in an order bubble at an upgrade state 0 to 2 ("Order/TABLE1_STEAK/2").</summary>
    public static string OrderPictureName(string itemId, int upgradeState) => OrderPictureName(itemId) + "/" + upgradeState;

    /// <summary>Chooses the picture that shows an item from the next loading on; without one, its plain order picture shows.</summary>
    public void setOrderPicture(string itemId, Sprite? picture)
    {
        if (picture is null)
        {
            chosenPictures.Remove(itemId);
        }
        else
        {
            chosenPictures[itemId] = picture;
        }
    }

    private Sprite? PictureOf(string itemId) =>
        chosenPictures.TryGetValue(itemId, out var chosen) ? chosen : World.Sprites.Find(OrderPictureName(itemId));
}
