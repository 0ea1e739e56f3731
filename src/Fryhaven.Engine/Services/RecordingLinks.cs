namespace Fryhaven.Engine.Services;

/// <summary>A link opener that opens nothing and remembers what it was asked to open.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    /// <summary>While set, every address is refused, as on a computer with no browser.</summary>
    public bool Refuses { get; set; }

    public bool Open(string address)
    {
        opened.Add(address);
        return !Refuses;
    }
}
