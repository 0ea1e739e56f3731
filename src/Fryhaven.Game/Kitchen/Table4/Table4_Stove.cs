using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The stoves of table 4: each plays its own start sound while reading the times.</summary>
public abstract class Table4_Stove : TableStove<Table4_StoveManager>;
