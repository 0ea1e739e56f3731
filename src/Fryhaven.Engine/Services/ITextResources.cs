namespace Fryhaven.Engine.Services;

/// <summary>Text resources shipped with the game, by name (the level data file is one).</summary>
public interface ITextResources
{
    /// <summary>The text of that resource, or null when there is none.</summary>
    string? Read(string name);
}
