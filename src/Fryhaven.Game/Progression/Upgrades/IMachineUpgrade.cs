namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>A machine item: it passes its product picture to the coin item of the same product.</summary>
public interface IMachineUpgrade
{
    /// <summary>Links the machine to its coin item; false (and nothing linked) when the item is not the machine's product.</summary>
    bool linkCoinItem(UpgradeItems coinItem);
}
