namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 4; the rules are the common ones.</summary>
public class Table4_StoveManager : StoveManager
{
}
