using System.Reflection;

namespace Fryhaven.Content;

/// <summary>
/// The version of the code that paints the pictures and synthesises the sounds: a hash of this assembly's sources
/// (and of the engine's palette) stamped in at build time. Two builds of the same sources, Debug or Release, in any
/// folder, carry the same value, so the caches on disk key on it rather than on the build.
/// </summary>
public static class SourceVersion
{
    public const string MetadataKey = "Fryhaven.SourceVersion";

    /// <summary>The hash as lower-case hex.</summary>
    public static string Hash { get; } = typeof(SourceVersion).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .SingleOrDefault(attribute => attribute.Key == MetadataKey)?.Value
        ?? throw new InvalidOperationException($"The assembly carries no {MetadataKey}; the build stamps it in.");
}
