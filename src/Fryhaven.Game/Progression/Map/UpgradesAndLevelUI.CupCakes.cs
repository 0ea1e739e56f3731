/*
 * Forwards the map screen's cupcake clicks to one delivery component, which does the work; no
 * state changes here.
 */
using Fryhaven.Game.Consumables.Candies;

namespace Fryhaven.Game.Progression.Map;

/// <summary>The cupcake maker's dialogs, which the maker on the map runs.</summary>
public sealed partial class UpgradesAndLevelUI
{
    /// <summary>
    /// While this is null, the click methods below do nothing and raise no error.
    /// </summary>
    public CupCakeDelivery? cupCakeDelivery;

    public void clickOnUpgradeCupCakeMaker() => cupCakeDelivery?.clickOnUpgradeCupCakeMaker();

    public void clickOnIncreaseDeliveryCupCake() => cupCakeDelivery?.clickOnIncreaseDeliveryCupCake();

    public void clickOnInstantCupCakeDelivery() => cupCakeDelivery?.clickOnInstantCupCakeDelivery();

    public void clickOnCupCakeMaker() => cupCakeDelivery?.clickOnCupCakeMaker();
}
