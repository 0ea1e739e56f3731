using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>Pictures named by the page they lie on ("p2", "p2b": page 2), plus "Pixel" on page 0 and "sizeonly" with no page.</summary>
internal sealed class PagedSprites : ISpriteSource
{
    public Sprite? Find(string name) => name switch
    {
        "Pixel" => new Sprite(name, 4, 4, 0, new PixelRect(0, 0, 4, 4)),
        "sizeonly" => Sprite.SizeOnly(name, 10, 10),
        ['p', var digit, ..] when char.IsAsciiDigit(digit) => new Sprite(name, 10, 10, digit - '0', new PixelRect(0, 0, 10, 10)),
        _ => null,
    };
}
