namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 1; the rules are the common ones.</summary>
public class Table1_StoveManager : StoveManager
{
}
