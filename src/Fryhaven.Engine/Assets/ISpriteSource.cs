namespace Fryhaven.Engine.Assets;

/// <summary>Finds pictures by name.</summary>
public interface ISpriteSource
{
    /// <summary>The sprite of that name, or null when no picture has that name.</summary>
    Sprite? Find(string name);
}
