using Fryhaven.Engine.Assets;
using Fryhaven.Headless;

namespace Fryhaven.TestSupport.Upgrades;

/// <summary>The game's pictures, with every upgrade picture and price tag a test asks for known by its name.</summary>
public sealed class UpgradePictures : ISpriteSource
{
    public const string LockedTag = "Tag/Locked";
    public const string NormalTag = "Tag/Normal";
    public const string AffordableTag = "Tag/Affordable";

    public Sprite? Find(string name) =>
        name.StartsWith("Upgrades/", StringComparison.Ordinal) || name.StartsWith("Tag/", StringComparison.Ordinal)
            ? Sprite.SizeOnly(name, 120, 120)
            : HeadlessContent.Sprites.Find(name);
}
