namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>The holders of table 4; the rule is the common one.</summary>
public class Table4_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
}
