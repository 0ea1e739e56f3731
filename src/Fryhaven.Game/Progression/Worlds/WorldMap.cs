using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Worlds;

/// <summary>
/// "Level Map From Table 1 to 4": the town with the four restaurants. An open restaurant opens the level map at the
/// next level to play there; a closed one says which level opens it and changes nothing.
/// </summary>
public sealed class WorldMap : WorldScreen
{
    public RestaurantSign[] restaurants = [];

    /// <summary>The title, text and icon of the message on a closed restaurant; {0} is the level to finish, {1} the restaurant.</summary>
    public string closedTitle = "";
    public string closedMessage = "{0} {1}";
    public Sprite? closedIcon;

    public void clickOnRestaurant(int index)
    {
        if (IsLoading || index < 0 || index >= restaurants.Length)
        {
            return;
        }

        var restaurant = restaurants[index].restaurant;
        var highest = HighestCompleted();
        if (!restaurant.IsOpen(highest))
        {
            ShowMessage(closedTitle, string.Format(closedMessage, restaurant.LevelToOpen, restaurant.Name), closedIcon);
            return;
        }

        OpenLevelMap(restaurant.NextLevel(highest));
    }

    protected override void Start()
    {
        base.Start();
        var highest = HighestCompleted();
        var next = restaurants.LastOrDefault(r => r.restaurant.IsOpen(highest));
        foreach (var sign in restaurants)
        {
            sign.Show(highest, sign == next);
        }
    }
}
