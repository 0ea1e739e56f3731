using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Level.Customers;

/// <summary>
/// One customer of the pool. A visit: walk in to a place, open the order box, wait with a patience bar that empties
/// second by second (angry at half), take the dishes served, settle the bill when the order is complete or the
/// patience is gone, and walk out. The object is reused for many visits; everything of a visit is reset on arrival.
/// The Customer files split it by the stages of a visit.
/// </summary>
public sealed partial class Customer : Component
{
    public CustomerManager? customerManager;
    public CustomerStayPosition? customerStayPosition;
    public SceneObject? orderBox;
    public SceneObject[] orders = [];
    public Vector2[] ordersPositions = [];
    public SceneObject? coinsParticles;
    public SceneObject? body;

    /// <summary>0: the exit point; 1: the entrance point.</summary>
    public SceneObject[] positionsOfCustomer = [];

    /// <summary>Waypoints of the flying target icon: 0 home, 1 the HUD's target bar, 2 above the customer.</summary>
    public SceneObject[] positionsOfMoveTargetImages = [];

    /// <summary>0: where texts and cupcakes fly to; 1: where they start.</summary>
    public SceneObject[] textPositions = [];

    public Picture? patienceBar;
    public Picture? targetedImage;
    public TextLabel? coinsText;
    public TextLabel? coinsCollectText;

    /// <summary>Where the combo text shows, clear of the order bubble; without it the text shows on the slot served.</summary>
    public SceneObject? comboTextPlace;

    /// <summary>0: the calm bar; 1: the angry bar.</summary>
    public Sprite?[] patienceBars = [];

    /// <summary>The target icon of each main target: 0 coins, 1 dishes, 2 thumbs-up.</summary>
    public Sprite?[] imagesOfTarget = [];

    /// <summary>Faces: 0 normal, 1 happy, 2 angry (may be empty).</summary>
    public Sprite?[] bodySprites = [];

    public bool isAutoServeOn;
    public bool isOnRight;
    public List<string> orderID = [];
    public float timeOfCustomer;
    public bool isTimeOut;
    public bool isWaiting;
    public bool isSent;
    public bool isAngery;
    public bool isMan;
    public int rewardOfItems;
    public int targetedNumber;
    public int dishesServed;
    public int totalTime;
    public float scale = 1;
    public bool noAngryMode;

    /// <summary>The bill of this visit has been settled (or the customer was sent away): nothing more is paid.</summary>
    public bool isBillSettled;

    /// <summary>Counts the visits of this object, so a dish meant for one visit never pays into the next.</summary>
    public int visitNumber;

    /// <summary>Dishes of this visit still flying to the order.</summary>
    public int dishesOnTheWay;

    private bool isLeaving;
    private RoutineHandle patienceCountdown;

    private CustomerManager Manager => customerManager ?? throw new InvalidOperationException($"The customer '{Owner.Path}' has no manager.");

    public void setTimeOfCustomer(int seconds) => totalTime = seconds;

    public void autoServePowerUpisActive() => isAutoServeOn = true;

    public void stopGame() => stopTimer();

    public void resumeGame() => startTimerCountingOfCustomer();

    public void angrySound()
    {
        if (isMan)
        {
            this.Sound()?.maleAngrySound(1);
        }
        else
        {
            this.Sound()?.femaleAngrySound(1);
        }
    }

    public void waitSound()
    {
        if (isMan)
        {
            this.Sound()?.maleWaitingSound(1);
        }
        else
        {
            this.Sound()?.femaleWaitingSound(1);
        }
    }

    public void happySound()
    {
        if (isMan)
        {
            this.Sound()?.maleHappySound(1);
        }
        else
        {
            this.Sound()?.femaleHappySound(1);
        }
    }

    /// <summary>The world position of an order slot, where a served dish flies.</summary>
    public Vector2 SlotPosition(int orderNumber) => orderNumber >= 0 && orderNumber < orders.Length ? orders[orderNumber].Position : Owner.Position;

    public Vector2 TextPosition(int index) => Marker(textPositions, index);

    private static Vector2 Marker(SceneObject[] markers, int index) => index < markers.Length ? markers[index].Position : Vector2.Zero;

    private void ShowFace(int face)
    {
        if (face < bodySprites.Length && body is { Children.Count: > 1 } && body.Children[1].GetComponent<Picture>() is { } picture)
        {
            picture.SetSprite(bodySprites[face], naturalSize: false);
        }
    }

    private void FaceWalkingDirection()
    {
        if (body is not null)
        {
            body.LocalScale = new Vector2(isOnRight ? -scale : scale, scale);
        }
    }

    private Animator? Walking => body?.GetComponent<Animator>();
}
