namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Taps the store's daily, offers, packs, money or influence tab and lets its page slide in.</summary>
    public void ShowStorePage(string page)
    {
        Tap($"{page}Tab");
        RunUntil(() => !CurrentScreen!.Node.FindInChildren<StoreScreenScroll>()!.IsAnimating);
    }

    /// <summary>On the hub, closes whatever else comes up first, as a player would, until the store's offer shows.</summary>
    public UIPurchaseBundleDialogBox AwaitStoreOffer()
    {
        const float MostSeconds = 20;
        var deadline = Time.UnscaledElapsed + MostSeconds;
        while (!IsShowing<UIPurchaseBundleDialogBox>())
        {
            if (Time.UnscaledElapsed > deadline)
                throw new DriverException($"No offer came up over: {string.Join(" | ", VisibleTexts())}");
            if (UIManager.instance.dialogBoxManager.IsShowingAnyDialog())
                CloseDialogs();
            RunFrames();
        }

        return AwaitDialog<UIPurchaseBundleDialogBox>();
    }
}
