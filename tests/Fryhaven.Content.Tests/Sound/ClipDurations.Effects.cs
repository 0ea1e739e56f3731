namespace Fryhaven.Content.Tests.Sound;

internal static partial class ClipDurations
{
    private static readonly Dictionary<string, (double Min, double Max)> Effects = new()
    {
    };
}
