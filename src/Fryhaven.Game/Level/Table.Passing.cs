using Fryhaven.Engine.Core;
using Fryhaven.Game.Level.Serving;

namespace Fryhaven.Game.Level;

/// <summary>The calls the level passes on between the kitchen, the customers, the candies and the HUD.</summary>
public partial class Table
{
    /// <summary>The one way in to serving: a tapped finished plate, drink or product.</summary>
    public void clickedOnItemForServing(OrderServingScript plateClicked) => Customers.clickedOnItem(plateClicked);

    public int whichCustomerIsWaiting() => Customers.whichCustomerIsWaiting();

    public void giveCandyToCustomers(SceneObject candy) => Customers.giveCandyToCustomers(candy);

    public void updateCandies() => coolCandiesManager?.updateCandies();

    public void buyCandies() => Hud.buyCandies();

    public void placeBunInPlate(List<SceneObject> item) => plateManager?.placeBunInPlate(item);

    public void placeItemsInPlate(SceneObject item) => plateManager?.adAdOn(item);

    public void placePiecesInPlate(SceneObject cucumber) => plateManager?.placePiecesInPlate(cucumber);

    public void placeCuttAdOnInPlate(SceneObject cucumber) => plateManager?.placeCuttAdOnInPlate(cucumber);

    public void giveFullTimeToAllCustomer() => Customers.giveFullTimeToAllCustomer();

    /// <summary>The combo bonus of the level so far (only a read).</summary>
    public int getComboCoins() => Hud.getComboCoins();

    /// <summary>Holds the customers' patience, the stoves and the machines.</summary>
    public void stopGame()
    {
        Customers.stopGame();
        stoveManager?.stopGame();
        makerManager?.stopGame();
    }

    public void resumeGame()
    {
        Customers.resumeGame();
        stoveManager?.resumeGame();
        makerManager?.resumeGame();
    }

    public void changeScene(string sceneName) => Hud.loadScene(sceneName);
}
