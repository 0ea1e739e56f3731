namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    private static readonly Dictionary<string, (double Min, double Max)> Ui = new()
    {
        ["click"] = (0.06, 0.1),
        ["pop"] = (0.15, 0.3),
    };
}
