namespace Fryhaven.LevelDesigner.Playing;

/// <summary>The level data holds levels of a table that has a level scene but whose counter the bot cannot play.</summary>
public sealed class UnplayableTableException(string message) : Exception(message);
