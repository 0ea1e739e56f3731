using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.Desktop.Services;

/// <summary>
/// The game's texts with the level data: the built-in file, or the one given with --data-file, which is checked at
/// start: a broken file stops the program before the window opens, with the file, JSON path and fault. The built-in
/// file is checked by the tests of every build, so a start does not spend its time parsing it again.
/// </summary>
internal sealed class LevelDataTexts : ITextResources
{
    private readonly string levelData;

    private LevelDataTexts(string levelData) => this.levelData = levelData;

    /// <summary>Reads and checks the level data; throws <see cref="LevelDataException"/> or an I/O error.</summary>
    public static LevelDataTexts Load(string? dataFile)
    {
        if (dataFile is null)
        {
            return new LevelDataTexts(GameTextResources.Shared.Read(LevelDataFile.ResourceName) ?? throw new InvalidOperationException("The built-in level data is missing."));
        }

        var text = File.ReadAllText(dataFile);
        LevelDataFile.Parse(text, dataFile);
        return new LevelDataTexts(text);
    }

    public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : GameTextResources.Shared.Read(name);
}
