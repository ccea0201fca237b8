namespace Stumpfire.UI;

/// <summary>A button to a web page whose address is a setting. Without the address the panel stays away.</summary>
public abstract class UILinkPanelWidget(string inAddressSetting) : OptionsPanelWidget
{
    private string? address => App.instance.platform.Settings[inAddressSetting];

    public override void Setup()
    {
        base.Setup();
        Node.Active &= address is not null;
    }

    protected void OpenLink() => Host.Current.OpenUrl(address!);

    protected static Node Link(TextId inText, Action inOnTap) => QuietButton(inText, "arrow-square-out").OnTap(inOnTap);
}

/// <summary>Leads to the studio's other games.</summary>
public class UIMiscPanelWidget() : UILinkPanelWidget("games_page")
{
    public Button moreGamesButton = null!;

    public void OnMoreGamesButton() => OpenLink();

    protected override Node BuildContent() => Link(Texts.OptionsMoreGames, OnMoreGamesButton).As(out moreGamesButton);
}

/// <summary>Leads to where a VIP subscription is managed or cancelled.</summary>
public class UIVIPCancelPanelWidget() : UILinkPanelWidget("subscriptions_page")
{
    public Button cancelButton = null!;

    public void OnCancelVIP() => OpenLink();

    protected override Node BuildContent() => Link(Texts.OptionsManageVip, OnCancelVIP).As(out cancelButton);
}
