namespace Fryhaven.Platform.Tests.Saving;

/// <summary>Ways a save file gets broken on a real disk.</summary>
public enum SaveDamage
{
    Emptied,
    CutAtHalf,
    CutAt100Bytes,
    HeaderOverwritten,
    MiddlePageOverwritten,

    /// <summary>The first page of the list of free pages scribbled over: reading every row does not notice, only the integrity check does.</summary>
    FreeListOverwritten,
}
