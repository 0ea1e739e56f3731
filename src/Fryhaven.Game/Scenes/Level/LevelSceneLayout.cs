namespace Fryhaven.Game.Scenes.Level;

/// <summary>The names every level scene gives its kitchen, its counter and the object that holds the level's managers.</summary>
public static class LevelSceneLayout
{
    public const string KitchenName = "Kitchen";
    public const string CounterName = "Counter";
    public const string ManagersName = "Managers";
    public const string ResultsName = "Results";
    public const string LoadingName = "Loading";
    public const string NoticesName = "Notices";
}
