/*
 * Answers each lookup with null, so callers must cope with absent text.
 */
namespace Fryhaven.Engine.Services;

public sealed class NoTextResources : ITextResources
{
    public string? Read(string name) => null;
}
