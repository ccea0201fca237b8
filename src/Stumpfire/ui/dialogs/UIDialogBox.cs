namespace Stumpfire.UI;

/// <summary>A pop-up. It is built once, on first use, and then only switched on and off.</summary>
public abstract partial class UIDialogBox : Component
{
    /// <summary>Dialogs with a higher index lie on top, whichever was opened last.</summary>
    public int childIndex = DialogOrder.Ordinary;
    public bool resizeForNotches;
    public bool hideBackgroundOnShow;
    public Node[] explicitBackgroundOnShow = [];
    public Button[] closeButtons = [];

    public virtual void OnStart()
    {
        Node.Active = false;
        foreach (var button in closeButtons)
            button.Clicked += OnCloseButton;
    }

    public virtual void OnCloseButton() => Hide();

    /// <summary>What the back key does. A dialog whose closing has a consequence overrides it.</summary>
    public virtual void OnBackKey() => Hide();

    public virtual void Show()
    {
        Node.Active = true;
        if (hideBackgroundOnShow)
        {
            UIManager.instance.HideCurrentScreen();
            InterfaceUtility.SetActive(explicitBackgroundOnShow, true);
        }

        if (AudioManager.instance?.GetSound(AudioManager.Sound.ScreenTransition) is { isPlaying: false })
            AudioManager.instance.Play(AudioManager.Sound.ScreenTransition);
    }

    public virtual void Hide()
    {
        if (hideBackgroundOnShow)
        {
            UIManager.instance.ShowCurrentScreen();
            InterfaceUtility.SetActive(explicitBackgroundOnShow, false);
        }

        Node.Active = false;
    }

    /// <summary>The dialog's whole tree, switched off.</summary>
    public Node BuildRoot()
    {
        var root = new Node(GetType().Name).Stretch().WithChildren(Build().Stretch()).With(this).Hidden();
        return childIndex >= DialogOrder.Error ? root.OnLayer(SortOrders.Alert) : root;
    }

    /// <summary>Builds the dialog's look, which covers the canvas, and assigns the fields that its behaviour needs.</summary>
    protected abstract Node Build();

    /// <summary>The usual dialog: a card with a title and a close button above its content.</summary>
    protected Node Frame(Node inTitle, params Node?[] inChildren) =>
        Modal([Row(inTitle.Flex(), CloseCross().Into(ref closeButtons)), .. inChildren]);
}
