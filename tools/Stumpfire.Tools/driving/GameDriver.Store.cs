namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Taps the store's daily, offers, packs, money or influence tab and lets its page slide in.</summary>
    public void ShowStorePage(string page)
    {
        Tap($"{page}Tab");
        RunUntil(() => !CurrentScreen!.Node.FindInChildren<StoreScreenScroll>()!.IsAnimating);
    }
}
