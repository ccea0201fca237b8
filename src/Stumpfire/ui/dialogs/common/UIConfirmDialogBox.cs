/*
 * Puts a question on screen and runs the callback that belongs to the answer. The static Ask
 * methods fetch the dialog, fill it through Setup and then show it; Setup overwrites texts,
 * callbacks, icon choice and button look each time, so these do not carry over from the previous
 * question. The answer buttons and the back key end in OnConfirmButton or OnCloseButton, which
 * read the callbacks that Setup stored. OnStart wires buttons that Build made, so it must run
 * after Build.
 */
namespace Stumpfire.UI;

/// <summary>The general question. It hides before it calls back, so an answer may ask the next one.</summary>
public partial class UIConfirmDialogBox : UIDialogBox
{
    public Button confirmButton = null!;
    public Label titleText = null!;
    public Label contentText = null!;
    public Node titleTextContainer = null!;
    public Node contentTextContainer = null!;
    public Node[] iconContainer = [];
    public Node iconParentContainer = null!;
    public Node background = null!;
    public Image[] kitImages = [];
    public UIKitMakerWidget? kitMaker;
    public Image[] badgeImages = [];
    public Node problemsPanelContainer = null!;
    public Button problemsButton = null!;
    public Button helpCenterButton = null!;
    public Action? OnConfirmClicked;
    public Action? OnCancelClicked;

    private UILocaliseLabel mConfirmText = null!;
    private Label mConfirmInk = null!;

    /// <summary>
    /// Each value from 0 up is the index of a picture in iconContainer, so a new value needs an
    /// entry at the same place in Build. None, at -1, stands for no picture.
    /// </summary>
    public enum Icon
    {
        None = -1,
        DeleteAccount,
        SquadWarning,
        PlayerWarning,
        SellPlayer,
        ConfirmTransfer,
        FireCoach,
        DeviceWarning,
        KitPurchase,
        BadgePurchase,
        SkipMatch,
        OnlinePlay,
    }

    public static void Ask(Icon inIcon, TextId inTitle, TextId inBody, Action inOnConfirm, Action? inOnCancel = null)
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(inIcon, inTitle.Localise(), inBody.Localise(), inOnConfirm, inOnCancel);
        dialog.Show();
    }

    /// <summary>Asks before something is thrown away for good: the confirm button is red and says what it does.</summary>
    public static void AskToDestroy(Icon inIcon, TextId inTitle, TextId inBody, TextId inAction, Action inOnConfirm) =>
        AskToLeave(inIcon, inTitle, inBody.Localise(), inAction, inOnConfirm);

    /// <summary>Asks before a step that cannot simply be taken back, looking as <see cref="AskToDestroy"/> does.</summary>
    public static void AskToLeave(
        Icon inIcon, TextId inTitle, string inBody, TextId inAction, Action inOnConfirm, Action? inOnCancel = null)
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(inIcon, inTitle.Localise(), inBody, inOnConfirm, inOnCancel);
        // Has to follow Setup, which ends by painting the button with the go surface and the OK
        // text and would undo this.
        dialog.PaintConfirm(Surface.Danger, inAction);
        dialog.Show();
    }

    public override void OnStart()
    {
        base.OnStart();
        confirmButton.Clicked += OnConfirmButton;
        problemsButton.Clicked += OnProblemsButton;
        helpCenterButton.Clicked += OnHelpCenterButton;
    }

    public void Setup(
        Icon inIcon,
        string inTitleText,
        string inContentText,
        Action? inConfirmCallback,
        Action? inCancelCallback = null,
        bool showActionButtons = true,
        bool showZendeskOptions = false,
        bool inShowCancelButton = true)
    {
        titleText.Text = inTitleText;
        contentText.Text = inContentText;
        // An empty string hides its container; a null one would fail here at Length.
        titleTextContainer.Active = inTitleText.Length > 0;
        contentTextContainer.Active = inContentText.Length > 0;
        (OnConfirmClicked, OnCancelClicked) = (inConfirmCallback, inCancelCallback);
        foreach (var button in closeButtons)
            button.Node.Active = inShowCancelButton;

        InterfaceUtility.SetActive(iconContainer, true, (int)inIcon);
        iconParentContainer.Active = inIcon != Icon.None;
        // Acts on the confirm button's parent, not on the button, so whatever shares that parent
        // goes with it.
        confirmButton.Node.Parent!.Active = showActionButtons;
        problemsPanelContainer.Active = showZendeskOptions;
        PaintConfirm(Surface.Go, Texts.Ok);
    }

    /// <summary>Asks about buying a kit or an emblem, with its picture.</summary>
    public void Setup(
        Icon inIcon,
        string inTitleText,
        string inContentText,
        Action? inConfirmCallback,
        TeamKitDatabase.TeamKitDatabaseEntry? inKitEntry,
        TeamEmblemDatabase.TeamEmblemDatabaseEntry? inBadgeEntry)
    {
        // A null entry leaves the earlier picture in place; the icon passed in decides whether the
        // kit or the emblem is seen.
        if (inKitEntry is not null)
        {
            Array.ForEach(kitImages, image => image.Sprite = inKitEntry.GetSingleImageSprite());
            kitMaker?.Setup(inKitEntry, inSetupBadge: true);
        }

        if (inBadgeEntry is not null)
            Array.ForEach(badgeImages, image => image.Sprite = inBadgeEntry.data.GetSprite(inUseOriginalScale: true));

        // Leaves the other arguments at their defaults, so a purchase can be cancelled, has no
        // cancel callback and shows no help buttons.
        Setup(inIcon, inTitleText, inContentText, inConfirmCallback);
    }

    public void ShowBackground() => background.Active = true;

    public void OnConfirmButton()
    {
        Hide();
        OnConfirmClicked?.Invoke();
    }

    public override void OnCloseButton()
    {
        Hide();
        OnCancelClicked?.Invoke();
    }

    /// <summary>Escape cancels; a notice that has no cancel button takes it as read.</summary>
    public override void OnBackKey()
    {
        // Setup gives all close buttons the same state, so the first one speaks for the rest.
        if (closeButtons[0].Node.Active)
            OnCloseButton();
        else
            OnConfirmButton();
    }

    private void PaintConfirm(Surface inSurface, TextId inAction)
    {
        // Surface and ink change together, so the text keeps the colour that belongs to its
        // background.
        confirmButton.Node.Backed(inSurface);
        mConfirmInk.Color = inSurface.Ink;
        mConfirmText.SetTextFromID(inAction);
    }

    public void OnProblemsButton() => StudioPages.OpenProblems();

    public void OnHelpCenterButton() => StudioPages.OpenHelp();
}
