using Fryhaven.Engine.Assets;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>Silent clips under the given names, so a test can tell which of the sound manager's effects were played.</summary>
public sealed class NamedClips(params string[] names) : IClipSource
{
    /// <summary>The effects the shop and the level's treats play.</summary>
    public static readonly NamedClips Treats = new("buttons", "popUp", "popDown", "coinsAdd", "sparckles", "upgradeItem");

    private readonly Dictionary<string, AudioClip> clips = names.ToDictionary(n => n, n => new AudioClip(n, 44100, new short[10]));

    public IReadOnlyList<string> Names => names;

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);
}
