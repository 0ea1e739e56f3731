using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 2; each plays the grill's sizzle as the item goes on.</summary>
public abstract class Table2_Stove : Stove
{
    public Table2_StoveManager? stoveManager;
    public Sprite?[] counterChild1Images = new Sprite?[2];

    protected override StoveManager? manager => stoveManager;

    protected override Sprite?[] timerIcons => counterChild1Images;

    public override void getItem(SceneObject item)
    {
        setTimes();
        this.Sound()?.grillingSound(1);
        cookItem(item);
    }
}
