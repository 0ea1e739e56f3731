namespace Fryhaven.Game.Ui;

/// <summary>The shop as the screens reach it: they choose its page before showing it.</summary>
public interface IShopPages
{
    /// <summary>Shows page number (2 is the gems page; 3 the page a level opens on) and selects its tab.</summary>
    void clickOnEnableMode(int number);
}
