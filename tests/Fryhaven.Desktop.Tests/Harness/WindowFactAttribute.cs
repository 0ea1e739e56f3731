namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>A test that runs the real window under Xvfb; skipped, saying why, where Xvfb or xdotool is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Tools.MissingForWindows() is { } missing)
        {
            Skip = $"Window tests need {missing} (apt-get install -y --no-install-recommends xvfb xauth xdotool).";
        }
    }
}
