namespace Fryhaven.Platform.Saving;

/// <summary>What opening the save found.</summary>
public enum SaveOpenKind
{
    /// <summary>No save existed yet (first run): a new empty save was started.</summary>
    Fresh,

    /// <summary>The save was read as it was.</summary>
    Opened,

    /// <summary>The save could not be read; it was kept aside and the last backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save could not be read and there was no usable backup; it was kept aside and a new save started.</summary>
    DamagedNoBackup,
}
