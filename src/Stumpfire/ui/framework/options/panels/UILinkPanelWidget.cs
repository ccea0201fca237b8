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

    protected Node Link(TextId inText) => QuietButton(inText, "arrow-square-out").OnTap(() => Host.Current.OpenUrl(address!));
}

/// <summary>Leads to the studio's other games.</summary>
public class UIMiscPanelWidget() : UILinkPanelWidget("games_page")
{
    public Button moreGamesButton = null!;

    protected override Node BuildContent() => Link(Texts.OptionsMoreGames).As(out moreGamesButton);
}

/// <summary>Leads to where a VIP subscription is managed or cancelled.</summary>
public class UIVIPCancelPanelWidget() : UILinkPanelWidget("subscriptions_page")
{
    public Button cancelButton = null!;

    protected override Node BuildContent() => Link(Texts.OptionsManageVip).As(out cancelButton);
}
