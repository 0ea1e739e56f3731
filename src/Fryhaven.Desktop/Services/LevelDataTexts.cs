using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.Desktop.Services;

/// <summary>
/// The game's texts with the level data checked at start: the built-in file, or the one given with
/// --data-file. A broken file stops the program before the window opens, with the file, JSON path and fault.
/// </summary>
internal sealed class LevelDataTexts : ITextResources
{
    private readonly string levelData;

    private LevelDataTexts(string levelData) => this.levelData = levelData;

    /// <summary>Reads and checks the level data; throws <see cref="LevelDataException"/> or an I/O error.</summary>
    public static LevelDataTexts Load(string? dataFile)
    {
        var text = dataFile is null
            ? GameTextResources.Shared.Read(LevelDataFile.ResourceName) ?? throw new InvalidOperationException("The built-in level data is missing.")
            : File.ReadAllText(dataFile);
        LevelDataFile.Parse(text, dataFile ?? LevelDataFile.ResourceName);
        return new LevelDataTexts(text);
    }

    public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : GameTextResources.Shared.Read(name);
}
