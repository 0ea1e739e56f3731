using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Shows a kitchen object when it is unlocked (by a level, or from the start) and hides it otherwise. The first time
/// it is shown unlocked, in any level, its sparkle shows and the upgrade sound plays; never again after that.
/// </summary>
public static class UnlockDisplay
{
    public static bool apply(Component component, bool byDefaultUnlock, SceneObject? unlockParticles)
    {
        var economy = component.Economy();
        var name = component.Owner.Name;
        var unlocked = byDefaultUnlock || economy.getPreffrenceValue(GameConstants.UnlockItemKey(name)) == 1;
        var particlesKey = GameConstants.UnlockParticlesKey(name);
        if (unlocked && economy.getPreffrenceValue(particlesKey) == 0)
        {
            economy.setPreffrenceValue(particlesKey, 1);
            unlockParticles?.SetActive(true);
            component.Sound()?.upgradeItemSound(1);
        }

        component.Owner.SetActive(unlocked);
        return unlocked;
    }
}
