using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Scenes.Level;

/// <summary>
/// A counter's stations as the shared level scene sees them: the managers the level controller talks to, the bin,
/// and the objects its levels unlock. The counter builds them on its counter object, with the managers on the
/// level's managers object.
/// </summary>
public interface ICounterStations
{
    ItemManager Items { get; }

    StoveManager Stoves { get; }

    PlateManager Plates { get; }

    MakerManager Makers { get; }

    ReadyToServeItemHolderManager Holders { get; }

    Dustbin? Bin { get; }

    /// <summary>The objects the levels unlock, in the order of the table's unlock list.</summary>
    List<SceneObject> UnlockItems { get; }

    void Build();

    /// <summary>Hands the level controller to the counter's own pieces that talk to it beyond its managers.</summary>
    void Wire(Game.Level.Table table);
}
