using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The juice jug of table 4, as the level controller reaches it.</summary>
public class Table4_Jug : Component
{
    /// <summary>Goes to a glass and fills it, when the jug is not busy and the glass is empty.</summary>
    public virtual void jugFillGlass(SceneObject glass)
    {
    }

    /// <summary>Goes back to its place on the counter.</summary>
    public virtual void placeJugOnOrignalPlace()
    {
    }
}
