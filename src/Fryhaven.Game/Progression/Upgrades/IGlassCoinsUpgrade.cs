using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>A coin item of a machine's product: it shows the product picture its machine passes it.</summary>
public interface IGlassCoinsUpgrade
{
    void changeGlassUpgradeImages(Sprite glass);
}
