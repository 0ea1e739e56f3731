using System.Globalization;
using System.Numerics;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Clicks in the game's window at points of the 1920x1080 design canvas, placed where <see cref="Fitted"/> puts them.</summary>
public sealed class DesignMouse
{
    private readonly XDoTool xdo;
    private readonly string window;

    private DesignMouse(XDoTool xdo, string window, Fitted fit)
    {
        this.xdo = xdo;
        this.window = window;
        Fit = fit;
    }

    public Fitted Fit { get; }

    /// <summary>The game's window on the display, given the focus; its size is the one the game was started with.</summary>
    public static DesignMouse Focus(string display, int width, int height)
    {
        var xdo = new XDoTool(display);
        return new DesignMouse(xdo, xdo.FocusGameWindow(), Fitted.In(width, height));
    }

    public void Click(Vector2 design)
    {
        var (x, y) = Fit.ToWindow(design);
        xdo.Run("mousemove", "--window", window, Whole(x), Whole(y), "click", "1");
    }

    /// <summary>A window coordinate as xdotool takes it.</summary>
    public static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);
}
