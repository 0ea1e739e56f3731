using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The stoves of table 3: each plays its own start sound while reading the times.</summary>
public abstract class Table3_Stove : TableStove<Table3_StoveManager>;
