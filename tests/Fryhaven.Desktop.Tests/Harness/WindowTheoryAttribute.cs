namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>A table of window tests; skipped, saying why, where Xvfb or xdotool is not installed.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Tools.MissingForWindows() is { } missing)
        {
            Skip = $"Window tests need {missing} (apt-get install -y --no-install-recommends xvfb xauth xdotool).";
        }
    }
}
