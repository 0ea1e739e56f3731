using System.Reflection;
using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Data;

/// <summary>The text resources built into the game (the level data file); none of them is read from disk.</summary>
public sealed class GameTextResources : ITextResources
{
    public static GameTextResources Shared { get; } = new();

    public string? Read(string name)
    {
        using var stream = typeof(GameTextResources).Assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The names of the built-in resources.</summary>
    public static IReadOnlyList<string> Names => typeof(GameTextResources).Assembly.GetManifestResourceNames();
}
