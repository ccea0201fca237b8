namespace Stumpfire.UI;

/// <summary>A help pop-out: opened by a button or a toggle, and closed by the next click anywhere or the back key.</summary>
public class TextHelpInfo : Component
{
    private const float BubbleWidth = 560;

    public Button? openButton;
    public Toggle? openToggle;
    public Node? openPanel;
    public TextHelpInfoScript[] scriptsToTrigger = [];
    public bool autoClose = true;

    private bool mIsActive;
    private bool mJustOpened;
    private bool isSetup;

    /// <summary>A small question mark with a bubble under it.</summary>
    /// <param name="inContent">What the bubble holds.</param>
    /// <param name="inSide">0 makes the bubble reach rightward from the mark, 1 leftward, 0.5 both ways.</param>
    public Node Build(Node inContent, float inSide = 1) =>
        Build(Layers(Icon("question", 44, Palette.Quiet)).Sized(Space.Target), inContent, inSide);

    /// <summary>Makes any container open a bubble under itself.</summary>
    public Node Build(Node inOpener, Node inContent, float inSide)
    {
        // The bubble lies over the dialogs, so the back key closes it before it can open one beneath it.
        var bubble = Panel(inContent).Outlined(Palette.Selected, 3).Width(BubbleWidth)
            .Pinned(inSide, 0).OnLayer(SortOrders.Particles).OnBackKey(() => SetActive(false));
        bubble.Pivot = new Vector2(inSide, 1);
        return inOpener.Tappable().With(this).As(out openButton).WithChildren(bubble.Hidden().As(out openPanel));
    }

    public void OnEnter()
    {
        if (!isSetup)
        {
            isSetup = true;
            openButton?.Clicked += OnOpen;
            openToggle?.ValueChanged += OnOpenToggle;
            (openPanel ?? Node).Active = mIsActive;
        }

        openToggle?.IsOn = mIsActive;
    }

    public void OnOpen() => SetActive(!mIsActive);

    public void OnOpenToggle(bool inValue) => SetActive(inValue);

    public void SetActive(bool inValue)
    {
        (openPanel ?? Node).Active = mJustOpened = mIsActive = inValue;
        if (inValue)
            Array.ForEach(scriptsToTrigger, script => script.Setup());
    }

    protected override void OnCreated() => OnEnter();

    protected override void OnLateFrame()
    {
        if (autoClose && mIsActive && !mJustOpened && Input.PointerReleased)
            SetActive(false);

        mJustOpened = false;
    }

    protected override void OnDestroyed() => Node.FindInParents<UIScreen>()?.UnRegisterTextHelpInfo(this);
}

/// <summary>Fills a help pop-out as it opens.</summary>
public class TextHelpInfoScript : Component
{
    public virtual void Setup() { }
}
