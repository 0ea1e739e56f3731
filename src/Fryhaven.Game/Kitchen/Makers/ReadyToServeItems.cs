using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Routines;

namespace Fryhaven.Game.Kitchen.Makers;

/// <summary>
/// A finished product of a machine (a glass of juice, a portion of fries, a king cake). The template kept at the
/// machine is copied for each product; a product is served by a tap like a plate, or by itself with auto-serve.
/// </summary>
public abstract class ReadyToServeItems : Level.Serving.OrderServingScript
{
    public const float patientAutoServeSeconds = 0.5f;

    public Maker? maker;
    public bool isItemReady;
    public ReadyToServeItemHolder? readyToServeItemHolder;
    public Sprite?[] upgradeImages = [];
    public Sprite?[] upgradeTableImages = [];
    public Sprite? servingImage;
    public int unlockNumber;

    private RoutineHandle patientServe;

    /// <summary>Products that can still be tapped with auto-serve on, and wait half a second before serving themselves.</summary>
    protected virtual bool servesPatiently => false;

    /// <summary>A finished product, never the template at its machine, standing where it is served from.</summary>
    protected sealed override bool isReadyToServe => isItemReady && isInServingPlace;

    /// <summary>Where the product is served from: most kinds only from the holder they sit in; a drink that waits at its machine says so.</summary>
    protected virtual bool isInServingPlace => readyToServeItemHolder is not null;

    /// <summary>At level start: the looks of the machine's upgrade, then the dish and price.</summary>
    public virtual void upgradeItem()
    {
    }

    /// <summary>With auto-serve on, the product offers itself (the patient ones after half a second, a newer call restarting the wait).</summary>
    public virtual void serveOrderAuto()
    {
        if (!canServeItself)
        {
            return;
        }

        if (!servesPatiently)
        {
            serveByItself();
            return;
        }

        StopRoutine(patientServe);
        patientServe = StartRoutine(ServeLater());
    }

    /// <summary>Auto-serve: the product serves itself, so the player's taps only wobble it (the patient ones can still be tapped).</summary>
    public override void autoServePowerUpisActive()
    {
        isAutoServeOn = true;
        if (!servesPatiently)
        {
            isClickable = false;
        }
    }

    private IEnumerable<Wait> ServeLater()
    {
        yield return Wait.ForSeconds(patientAutoServeSeconds);
        serveByItself();
    }
}
