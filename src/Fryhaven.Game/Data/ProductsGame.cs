using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Data;

/// <summary>
/// The catalogue of what can be cooked and ordered: which dish a set of items makes, which items make a dish,
/// and which picture shows an item in an order bubble. One per game, kept across scenes.
/// </summary>
public sealed partial class ProductsGame : SharedInstance<ProductsGame>
{
    /// <summary>The order pictures of each table, by table number; the same four lists live for the whole run.</summary>
    public readonly List<List<OrderPicture>> orderImages = [];

    public readonly List<OrderPicture> table1SpriteList = [];
    public readonly List<OrderPicture> table2SpriteList = [];
    public readonly List<OrderPicture> table3SpriteList = [];
    public readonly List<OrderPicture> table4SpriteList = [];

    private bool filled;

    /// <summary>The picture name that shows an item in an order bubble.</summary>
    public static string OrderPictureName(string itemId) => "Order/" + itemId;

    public string findIdsOfTable1(List<string> ingridients) => FindDish(0, ingridients);

    public string findIdsOfTable2(List<string> ingridients) => FindDish(1, ingridients);

    public string findIdsOfTable3(List<string> ingridients) => FindDish(2, ingridients);

    public string findIdsOfTable4(List<string> ingridients) => FindDish(3, ingridients);

    /// <summary>The recipe of a dish the table's customers can order (the catalogue's own list: read it only), or null.</summary>
    public List<string>? getIngridientsList(string idOfString, int tableNumber)
    {
        EnsureFilled();
        return DishCatalog.IsOrderable(idOfString, tableNumber) ? RecipeList(idOfString) : null;
    }

    /// <summary>The picture labelled with the item identifier in that table's loaded list, or null.</summary>
    public Sprite? getSprite(string spriteName, int tableNumber)
    {
        if (tableNumber is < 0 or >= DishCatalog.TableCount)
        {
            return null;
        }

        EnsureFilled();
        return orderImages[tableNumber].Find(p => p.Label == spriteName)?.Sprite;
    }

    /// <summary>Rebuilds that table's picture list from scratch, each picture labelled with its item identifier.</summary>
    public void loadTableStuff(int tableNumber)
    {
        if (tableNumber is < 0 or >= DishCatalog.TableCount)
        {
            return;
        }

        EnsureFilled();
        var list = orderImages[tableNumber];
        list.Clear();
        foreach (var item in GameConstants.itemsOfTable[tableNumber])
        {
            list.Add(new OrderPicture(item, PictureOf(item)));
        }
    }

    /// <summary>
    /// Two lists match when they are as long as each other and each holds every entry of the other. Order does
    /// not count, nor do repeats one for one: plates and saved levels rely on exactly this rule.
    /// </summary>
    private static bool compareList<T>(List<T> a1, List<T> a2)
    {
        if (a1.Count != a2.Count)
        {
            return false;
        }

        foreach (var entry in a1)
        {
            if (!a2.Contains(entry))
            {
                return false;
            }
        }

        foreach (var entry in a2)
        {
            if (!a1.Contains(entry))
            {
                return false;
            }
        }

        return true;
    }

    protected override void AwakeInstance()
    {
        orderImages.AddRange([table1SpriteList, table2SpriteList, table3SpriteList, table4SpriteList]);
    }

    protected override void Start() => EnsureFilled();

    private string FindDish(int table, List<string> ingridients)
    {
        EnsureFilled();
        foreach (var (dish, _) in DishCatalog.Tables[table])
        {
            if (compareList(RecipeList(dish), ingridients))
            {
                return dish;
            }
        }

        return GameConstants.garbage;
    }

    private void EnsureFilled()
    {
        if (filled)
        {
            return;
        }

        filled = true;
        foreach (var table in DishCatalog.Tables)
        {
            foreach (var (dish, recipe) in table)
            {
                RecipeList(dish).AddRange(recipe);
            }
        }
    }
}
