namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The timed parts of a run, counted from the first frame shown with the opening scene: when the screenshot is
/// due and when to quit (never before a screenshot that is still to be taken).
/// </summary>
internal sealed class RunSchedule(string? screenshotFile, double screenshotAfter, double? quitAfter)
{
    private double? shownAt;
    private bool screenshotTaken;

    public bool IsShown => shownAt.HasValue;

    public string? ScreenshotFile => screenshotFile;

    public void MarkShown(double now) => shownAt ??= now;

    public bool ScreenshotDue(double now) =>
        screenshotFile is not null && !screenshotTaken && shownAt is { } t && now - t >= screenshotAfter;

    public void MarkScreenshotTaken() => screenshotTaken = true;

    public bool QuitDue(double now) =>
        quitAfter is { } q && shownAt is { } t && now - t >= q && (screenshotFile is null || screenshotTaken);
}
