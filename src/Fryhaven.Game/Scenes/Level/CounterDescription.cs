using Fryhaven.Engine.Core;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Scenes.Level.Loading;

namespace Fryhaven.Game.Scenes.Level;

/// <summary>
/// Everything a level scene needs that is a counter's own; the rest of the scene is the same at every counter and is
/// built by <see cref="LevelSceneBuilder"/>. The stations are made on the counter object with their managers on the
/// managers object; the tutorial objects are found once the stations and the HUD stand, in the order the table's
/// tutorial scripts number them.
/// </summary>
public sealed record CounterDescription(
    string SceneName,
    CounterRoom Room,
    LoadingDish LoadingDish,
    Func<LevelParts, SceneObject, SceneObject, ICounterStations> Stations,
    Func<Game.Level.Table> Controller,
    Func<CustomerManager> Customers,
    Func<OrderImagesHandler> OrderImages,
    int TutorialLevel,
    IReadOnlyList<int> UnlockItemTutorialLevels,
    Func<Scene, ICounterStations, SceneObject?[]> ObjectsForTutorial);
