namespace Fryhaven.Desktop.Rendering;

/// <summary>The atlas pages on the graphics card, as a scene load sees them: asked for, waited for, and let go.</summary>
internal interface IResidentPages
{
    /// <summary>The page kept whatever shows (the one with the white "Pixel" picture), or -1.</summary>
    int AlwaysKept { get; }

    /// <summary>Starts reading a page on a worker unless it is on the card, on its way, or could not be read.</summary>
    void Request(int page);

    /// <summary>Whether nothing more will come for the page: it is on the card, or it could not be read.</summary>
    bool IsSettled(int page);

    /// <summary>Lets go of every page on the card that is not named here (the always-kept one stays).</summary>
    void KeepOnly(IReadOnlySet<int> pages);
}
