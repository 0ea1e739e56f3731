using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Level;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Candies.CandyButtonsLayout;

namespace Fryhaven.Game.Scenes.Level.Candies;

/// <summary>
/// Makes the level's cupcake and candy buttons on the HUD, each the treat's picture on a slot shown with it, with a
/// count badge as its first part, and the manager that the level controller sets them up through. Thrown copies fly above the HUD's
/// other parts, under the parent given.
/// </summary>
public static class CandyButtonsBuilder
{
    /// <summary>Builds both buttons under a parent at the positions given (in the parent's space) and wires them to the level.</summary>
    public static CoolCandiesManager Build(LevelParts parts, SceneObject parent, Table table, Vector2 cupCakePosition, Vector2 candyPosition)
    {
        var holder = parts.Marker(L.HolderName, parent, Vector2.Zero);
        var manager = holder.AddComponent(new CoolCandiesManager { table = table });
        var cupCakes = Button(parts, holder, L.CupCakesName, cupCakePosition, L.CupCakePicture, new CupCakes());
        var candy = Button(parts, holder, L.CandyName, candyPosition, L.CandyPicture, new Candy());
        foreach (var button in new CoolCandies[] { cupCakes, candy })
        {
            button.coolCandiesManager = manager;
            button.parent = parent;
        }

        manager.coolCandies = [cupCakes, candy];
        table.coolCandiesManager = manager;
        return manager;
    }

    private static T Button<T>(LevelParts parts, SceneObject holder, string name, Vector2 position, string treatPicture, T treat)
        where T : CoolCandies
    {
        var slot = parts.Picture(name + L.SlotSuffix, holder, L.SlotPicture, position);
        slot.Size = L.SlotSize;
        var button = parts.Picture(name, holder, treatPicture, position, takesTaps: true);
        button.Size = L.TreatSize;
        holder.AddComponent(new ShownWith { follower = slot.Owner, leader = button.Owner });
        var badge = parts.Picture(L.BadgeName, button.Owner, L.BadgePicture, L.BadgeOffset);
        badge.Size = L.BadgeSize;
        treat.numberText = parts.Label(L.CountName, badge.Owner, Vector2.Zero, L.CountSize, L.CountColour, "0");
        treat.imageToSend = parts.Sprite(treatPicture);
        button.Owner.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        return button.Owner.AddComponent(treat);
    }
}
