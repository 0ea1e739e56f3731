namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 3; the rules are the common ones.</summary>
public class Table3_StoveManager : StoveManager
{
}
