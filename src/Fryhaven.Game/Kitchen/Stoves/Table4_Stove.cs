using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 4; each has its own start sound played while reading the times.</summary>
public abstract class Table4_Stove : Stove
{
    public Table4_StoveManager? stoveManager;
    public Sprite?[] counterChild1Images = new Sprite?[2];

    protected override StoveManager? manager => stoveManager;

    protected override Sprite?[] timerIcons => counterChild1Images;

    public override void getItem(SceneObject item)
    {
        setTimes();
        cookItem(item);
    }
}
