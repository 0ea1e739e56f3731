using Fryhaven.Content.Pictures.Menu.Street;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>
/// The menu's street late on a sunny afternoon, with the game's four restaurants side by side: the steakhouse, the
/// burger and hot dog stand, then across the little square with its shade tree and lamp posts, the brunch café of
/// French toast and crab cakes and the breakfast bar. The square in the middle is left calm for the play button and
/// the sky above the shops for the title.
/// </summary>
internal sealed class MenuBackground() : Picture("Menu/Background", 1920, 1080)
{
    public const float Ground = 870;

    public override void Paint(SKCanvas canvas)
    {
        Sky.Paint(canvas, Width, Ground);
        Pavement.Paint(canvas, Width, Height, Ground);
        Tree.Paint(canvas, new SKPoint(960, Ground));
        BurgerStand.Paint(canvas, Ground);
        Steakhouse.Paint(canvas, Ground);
        BrunchCafe.Paint(canvas, Ground);
        BreakfastBar.Paint(canvas, Ground);
        var left = StreetLights.Post(canvas, new SKPoint(820, Ground + 40), 330);
        var right = StreetLights.Post(canvas, new SKPoint(1100, Ground + 40), 330);
        StreetLights.Festoon(canvas, new SKPoint(452, 350), left, 60, 9);
        StreetLights.Festoon(canvas, right, new SKPoint(1470, 380), 60, 9);
        StreetLights.Festoon(canvas, left, right, 50, 7);
        Table1.Room.Vignette.Paint(canvas, Width, Height);
    }
}
