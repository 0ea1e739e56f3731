/*
 * Lists the customer pictures: the cast first, then the patience bar, order bubble, tick and
 * thumb.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The cast in every mood, and the bits that float around them: patience bar, order bubble, served tick.</summary>
internal static class CustomerPictures
{
    /// <summary>
    /// Pairs each look with each Mood, so one look yields three customers, numbered from 1 in cast
    /// order. Both fills take their size from PatienceFrame's track, 166 by 16, so they follow if
    /// the track changes.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. CustomerCast.All.SelectMany((look, i) => Enum.GetValues<Mood>().Select(mood => new Customer(i + 1, look, mood))),
        new PatienceFrame(),
        new BarFill("Customer/PatienceCalm", PatienceFrame.TrackWidth, PatienceFrame.TrackHeight, Palette.PatienceFull, Shades.Darker(Palette.PatienceFull, 0.25f)),
        new BarFill("Customer/PatienceAngry", PatienceFrame.TrackWidth, PatienceFrame.TrackHeight, Palette.Danger, Palette.DangerDark),
        new OrderBubble(),
        new ServedMark(),
        new PaintedPicture("Customer/ThumbsUp", 64, 64, new ThumbPainter()),
    ];
}
