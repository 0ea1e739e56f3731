namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>What a page becomes on the fake card: only its number, never its pixels.</summary>
internal sealed class FakeTexture(int page)
{
    public int Page { get; } = page;

    public bool Released { get; set; }
}
