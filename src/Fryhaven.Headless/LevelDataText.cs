using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.Headless;

/// <summary>The game's texts with another level data file in place of the built-in one (a freshly generated copy, say).</summary>
public sealed class LevelDataText(string levelData) : ITextResources
{
    public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : GameTextResources.Shared.Read(name);
}
