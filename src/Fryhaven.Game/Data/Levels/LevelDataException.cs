namespace Fryhaven.Game.Data.Levels;

/// <summary>The level data file is broken: which file, where in it (a JSON path) and what is wrong.</summary>
public sealed class LevelDataException(string file, string jsonPath, string fault)
    : Exception($"The level data file {file} is broken at {jsonPath}: {fault}")
{
    public string File { get; } = file;

    public string JsonPath { get; } = jsonPath;

    public string Fault { get; } = fault;
}
