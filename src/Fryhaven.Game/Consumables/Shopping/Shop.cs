using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Consumables.Shopping;

/// <summary>
/// The shop dialog of a screen: pages chosen by tabs, nine stock labels, the buy actions (Shop.Buying), an info
/// dialog and a rewarded offer of gems. Everything bought goes straight into the economy store; the shop itself keeps
/// only the page shown, which callers choose before they show it.
/// </summary>
public sealed partial class Shop : Component, IShopPages
{
    /// <summary>The page of gems, where a buy without enough gems leads.</summary>
    public const int gemsPage = 2;

    /// <summary>The page a level opens the shop on.</summary>
    public const int levelPage = 3;

    public const int gemsForRewardedVideo = 10;

    public const string openedLogLine = "Shop ativado! Atualizando boosters...";

    /// <summary>The pages, one shown at a time.</summary>
    public SceneObject[] gemsAndCoins = [];

    /// <summary>The tab picture of each page.</summary>
    public Picture?[] coinsAndGemsImages = [];

    /// <summary>Tab pictures: 0 the selected tab, 1 the others.</summary>
    public Sprite?[] whiteAndBlackSprites = [];

    /// <summary>The stocks, numbered as <see cref="ShopItem"/>.</summary>
    public TextLabel?[] boostersText = [];

    public Dialog? infoDialogue;
    public TextLabel? infoHeading;
    public TextLabel? infoText;

    /// <summary>The info dialog's heading over a boost's explanation; a missing video gets <see cref="GameConstants.noVideoHeading"/>.</summary>
    public string boostInfoHeading = "";

    /// <summary>The screen the shop belongs to.</summary>
    public UI? ui;

    /// <summary>The button of the rewarded offer; it waits for the answer of one video before it takes another tap.</summary>
    public Button? rewardedVideoButton;

    public int shownPage;

    private SoundManager? Sound => this.Sound();

    public void clickOnEnableMode(int number)
    {
        Sound?.buttonSound(1);
        ShowPage(number);
    }

    public void clickOnBoostInfo(string info)
    {
        Sound?.buttonSound(1);
        ShowInfo(boostInfoHeading, info);
    }

    public void clickOnOKbutton()
    {
        Sound?.buttonSound(1);
        Sound?.popUpSound(1);
        infoDialogue?.Close();
    }

    /// <summary>Asks for a rewarded video; its reward is <see cref="rewardOnRewardedVideo"/>, and with no video the info dialog says so.</summary>
    public void clickOnRewardedVideo()
    {
        Sound?.buttonSound(1);
        rewardedVideoButton?.Interactable = false;
        AdOffers.ShowRewarded(Services.Ads, rewardIsMandatory: true, granted =>
        {
            rewardedVideoButton?.Interactable = true;
            if (granted)
            {
                rewardOnRewardedVideo();
            }
            else
            {
                ShowInfo(GameConstants.noVideoHeading, GameConstants.noVideoAvailable);
            }
        });
    }

    public void rewardOnRewardedVideo()
    {
        this.Economy().SET_GET_TOTAL_GEMS_OF_GAME = gemsForRewardedVideo;
        ui?.showGems();
        Sound?.coinsAddSound(1);
    }

    protected override void Start() => ShowStocks();

    /// <summary>
    /// Each opening refreshes the screen's boost bar, re-arms the buy buttons and shows the stocks as they are now,
    /// since levels, offers and the candy dialog change them while the shop is closed.
    /// </summary>
    protected override void OnShown()
    {
        Services.Log.Info(openedLogLine);
        ui?.updateBoosterText();
        ArmBuyButtons();
        ShowStocks();
    }

    private void ShowPage(int number)
    {
        shownPage = number;
        for (var i = 0; i < gemsAndCoins.Length; i++)
        {
            var selected = i == number;
            gemsAndCoins[i].SetActive(selected);
            if (i < coinsAndGemsImages.Length && coinsAndGemsImages[i] is { } tab)
            {
                var sprite = selected ? 0 : 1;
                tab.SetSprite(sprite < whiteAndBlackSprites.Length ? whiteAndBlackSprites[sprite] : null, naturalSize: false);
            }
        }
    }

    private void ShowStocks() => ShopStock.Show(this.Economy(), boostersText);

    private void ShowInfo(string heading, string text)
    {
        infoHeading?.Text = heading;
        infoText?.Text = text;
        Sound?.popUpSound(1);
        infoDialogue?.Show();
    }
}
