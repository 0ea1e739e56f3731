using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Progression.Worlds;

/// <summary>
/// One restaurant on the town map: its front, greyed under a padlock while it is closed, and its sign with the
/// levels completed there on a bar. The marker shows over the restaurant where the next level is played.
/// </summary>
public sealed class RestaurantSign : Component
{
    public WorldRestaurant restaurant = new("", 1, 1);
    public Picture? front;
    public Picture? progressFill;
    public TextLabel? progressText;
    public SceneObject? lockBadge;
    public SceneObject? nextLevelMarker;
    public Vector4 closedTint = Vector4.One;

    public void Show(int highestCompleted, bool holdsNextLevel)
    {
        var open = restaurant.IsOpen(highestCompleted);
        var completed = restaurant.Completed(highestCompleted);
        progressText?.Text = $"{completed} / {restaurant.LevelCount}";
        progressFill?.FillAmount = completed / (float)restaurant.LevelCount;
        front?.Color = open ? Vector4.One : closedTint;
        lockBadge?.SetActive(!open);
        nextLevelMarker?.SetActive(holdsNextLevel);
    }
}
