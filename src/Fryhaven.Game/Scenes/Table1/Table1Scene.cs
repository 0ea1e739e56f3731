using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Scenes.Table1;

/// <summary>
/// "Table 1", the steakhouse: its room, the steak counter's stations, its controller, customers and order pictures,
/// its lessons and what its tutorial points at. The rest of the level scene is every counter's.
/// </summary>
public sealed class Table1Scene : SceneDefinition
{
    public static readonly CounterDescription Counter = new(
        SceneNames.Table1,
        L.Room,
        L.LoadingDish,
        (parts, counter, managers) => new Table1StationsBuilder(parts, counter, managers),
        () => new Game.Level.Table1(),
        () => new Table1_CustomerManager(),
        () => new Table1_OrderImagesHandler(),
        L.TutorialLevel,
        L.UnlockItemTutorialLevels,
        TutorialObjects);

    public override string Name => Counter.SceneName;

    public override IReadOnlyCollection<string> Pictures => [L.Room.BackgroundPicture, Level.Customers.CustomersLayout.BubblePicture];

    public override IEnumerable<float> Build(Scene scene) => LevelSceneBuilder.Build(scene, Counter);

    /// <summary>What the steak counter's steps point at, by number: 0 the raw steak, 1 the steak on its grill, 2 the plate,
    /// 3 the juice, 4 the green salad, 5 the tomato, 6 the brown sauce, 7 the red sauce, 8 the side-target display.</summary>
    private static SceneObject?[] TutorialObjects(Scene scene, ICounterStations stations)
    {
        var counter = $"{LevelSceneLayout.KitchenName}/{LevelSceneLayout.CounterName}/";
        var juice = scene.AllObjects().FirstOrDefault(o => o.GetComponent<Table1_Juice>() is not null);
        return
        [
            scene.Find(counter + L.SteakName),
            stations.Stoves.stoves.FirstOrDefault()?.Owner,
            stations.Plates.plates.FirstOrDefault()?.Owner,
            juice,
            scene.Find(counter + L.LettuceName),
            scene.Find(counter + L.TomatoName),
            scene.Find(counter + L.BrownSauceName),
            scene.Find(counter + L.RedSauceName),
            scene.Find(HudLayout.SideTargetPath),
        ];
    }
}
