namespace Stumpfire.UI;

/// <summary>The layers of the interface, from back to front.</summary>
public static class SortOrders
{
    public const int Backdrop = -100;
    public const int Screen = 0;
    public const int Navigation = 100;

    /// <summary>For a screen's own pop-ups, which cover the bars.</summary>
    public const int Popup = 150;
    public const int Dialog = 200;
    public const int Particles = 250;
    public const int Tutorial = 300;

    /// <summary>What must be seen and answered even over the tutorial: errors and adverts.</summary>
    public const int Alert = 400;
    public const int Splash = 1000;
}
