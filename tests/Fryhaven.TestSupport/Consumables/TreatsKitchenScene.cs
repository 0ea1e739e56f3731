/*
 * Extends the plain test kitchen with the real treat buttons. Build first passes through the whole
 * kitchen build, then swaps in the hint recorder as the table's tutorial and puts the buttons on
 * the HUD. It keeps the kitchen's scene name, so it is loaded under that name.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Level;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Candies;
using Fryhaven.TestSupport.Kitchen;
using K = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>The test kitchen with the game's own cupcake and candy buttons on its HUD, and a tutorial that records hints.</summary>
public sealed class TreatsKitchenScene : SceneDefinition
{
    public static readonly Vector2 CupCakesPosition = new(1800, 400);
    public static readonly Vector2 CandyPosition = new(1800, 580);

    private readonly TestKitchenScene kitchen = new();

    public override string Name => kitchen.Name;

    public override IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in kitchen.Build(scene))
        {
            // Leaves the last tenth of the progress for the buttons: a kitchen progress of 0.5 is
            // reported as 0.45.
            yield return progress * 0.9f;
        }

        // The managers and HUD can be looked up only after the loop, because the kitchen is built
        // while its progress is being read.
        var managers = scene.Find(K.ManagersName)!;
        var table = managers.RequireComponent<Table>();
        table.tutorial = managers.AddComponent<HintingTutorial>();
        CandyButtonsBuilder.Build(new LevelParts(scene), scene.Find(K.HudName)!, table, CupCakesPosition, CandyPosition);
        yield return 1;
    }
}
