using System.Collections.Concurrent;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Headless.Tests;

/// <summary>The game's pictures, noting every name the game finds, whether it shows the picture at once or later.</summary>
internal sealed class RecordingSprites(ISpriteSource pictures) : ISpriteSource
{
    private readonly ConcurrentDictionary<string, byte> found = new(StringComparer.Ordinal);

    public IEnumerable<string> Found => found.Keys;

    public Sprite? Find(string name)
    {
        var sprite = pictures.Find(name);
        if (sprite is not null)
        {
            found.TryAdd(name, 0);
        }

        return sprite;
    }
}
