namespace Fryhaven.Content.Pictures.Tutorial;

/// <summary>The tutorial's pointing hand, the glow it points into and the bar the chef speaks from.</summary>
internal static class TutorialPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new PointingHand(),
        new HighlightRing(),
        new SpeechBar(),
    ];
}
