using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Plates;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>
/// The steak plate: a steak, then a salad, then the salad's own sauce. Salads lie behind the steak, a sauce is poured
/// over the top, and the plate remembers which salad it has so the right sauce can follow.
/// </summary>
public class Table1_SteakPlate : Table1_Plate
{
    public const string unlockKey = "UNLOCK_TABLE_1_STEAK_PLATES_";

    public bool isCucumberPlaced;
    public bool isTotmatoPlaced;

    protected override string? tutorialKey => "table1SteakPlateTutorialPlayed" + "table1VegiCucumberTutorialPlayed";

    public override void upgradeItems() => openWhenUnlocked(unlockKey, C.table1SteakPlate);

    public override void adAdOn1(SceneObject item)
    {
        switch (item.GetComponent<TappingItems>())
        {
            case Table1_Salad_Lettuce:
                isCucumberPlaced = true;
                break;
            case Table1_Salad_Tomato:
                isTotmatoPlaced = true;
                break;
        }

        base.adAdOn1(item);
    }

    public override void scalePlate(SceneObject item)
    {
        if (parentOfItems is { } contents)
        {
            foreach (var layer in contents.Children.Where(c => c.GetComponent<Table1_AdOns>() is not null).ToList())
            {
                layer.SetAsFirstSibling();
            }
        }

        base.scalePlate(item);
        if (item.GetComponent<TappingItems>() is Table1_Sauce_Brown or Table1_Sauce_Red)
        {
            item.SetAsLastSibling();
        }
    }

    public override void onServingAction()
    {
        isCucumberPlaced = false;
        isTotmatoPlaced = false;
        base.onServingAction();
    }
}
