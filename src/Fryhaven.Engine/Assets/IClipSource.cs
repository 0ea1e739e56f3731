namespace Fryhaven.Engine.Assets;

/// <summary>Finds sound clips and music tracks by name.</summary>
public interface IClipSource
{
    /// <summary>The clip of that name, or null when no clip has that name.</summary>
    AudioClip? Find(string name);

    /// <summary>Every clip's name, in the order the source keeps them.</summary>
    IReadOnlyList<string> Names { get; }
}
