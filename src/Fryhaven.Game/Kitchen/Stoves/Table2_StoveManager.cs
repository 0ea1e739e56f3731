namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>The stoves of table 2; the rules are the common ones.</summary>
public class Table2_StoveManager : StoveManager
{
}
