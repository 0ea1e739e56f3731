namespace Fryhaven.Desktop.Hosting;

internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Something went wrong while the game ran; the log has the details.</summary>
    public const int Failed = 1;

    /// <summary>The game cannot run as asked: a bad command line, something not in this build, no display.</summary>
    public const int CannotRun = 2;
}
