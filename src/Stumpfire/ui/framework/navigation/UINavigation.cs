/*
 * Builds the two bars and the particle layer as one screen and passes calls on to them. Build has
 * to come first, because it fills the fields and the widget list that the other methods use.
 * OnStart then does its work once and leaves both bars hidden until ApplyOptions, given a screen's
 * options, chooses the mode and hands the options to the bars. Enter, exit and update calls go to
 * the widgets found during Build.
 */
namespace Stumpfire.UI;

/// <summary>The top and bottom bars that lie over every screen, and the rewards that fly over both.</summary>
public class UINavigation : Component
{
    public List<UIBase> widgets = [];
    public UITopBar topBar = null!;
    public UIBottomBar bottomBar = null!;
    public UIParticleWidget particleWidget = null!;

    private Mode mMode = Mode.None;
    private Node mResizeContainer = null!;
    private NodeGroup mCanvasGroup = null!;
    private bool mHasStarted;

    public enum Mode
    {
        None = -1,
        Hidden,
        ShowBoth,
        ShowTopBar,
        ShowBottomBar,
    }

    public NodeGroup CanvasGroup => mCanvasGroup;

    public Node Build()
    {
        var bars = new Node("Bars").Stretch().With(new SafeAreaFitter()).WithChildren(
            new UITopBar().Build().As(out topBar),
            new UIBottomBar().Build().As(out bottomBar),
            new UIParticleWidget().Build().As(out particleWidget));

        mResizeContainer = bars;
        // Collected once, with inactive widgets included, so a widget added under the bars later
        // would get none of the forwarded calls.
        widgets = [.. bars.FindAllInChildren<UIBase>(includeInactive: true)];
        return new Node(UIManager.navigationScreen)
            .OnLayer(SortOrders.Navigation)
            .With(new NodeGroup(), out mCanvasGroup)
            .With(this)
            .WithChildren(mResizeContainer);
    }

    public void OnStart()
    {
        if (mHasStarted)
            return;

        mHasStarted = true;
        Node.Active = true;
        topBar.OnStart();
        bottomBar.OnStart();
        // The mode is still None here, so this passes the equality check in SetMode and really
        // switches both bars off.
        SetMode(Mode.Hidden);
        widgets.ForEach(widget => widget.OnStart());
        particleWidget.OnStart();
    }

    public void SetMode(Mode inMode)
    {
        if (mMode == inMode)
            return;

        mMode = inMode;
        // None is stored but leaves the bars as they are.
        if (inMode != Mode.None)
        {
            topBar.topBar.Active = inMode is Mode.ShowBoth or Mode.ShowTopBar;
            bottomBar.bottomBar.Active = inMode is Mode.ShowBoth or Mode.ShowBottomBar;
        }
    }

    public void ApplyOptions(UINavigationScreenOptions inOptions)
    {
        if (inOptions.clearBackNavigationOnEnter)
            UIManager.instance.ClearNavigationStack();

        SetMode(inOptions.mode);
        // Hidden bars keep the options of the screen before, and get new ones with the next mode
        // that shows a bar.
        if (inOptions.mode != Mode.Hidden)
        {
            topBar.ApplyOptions(inOptions);
            bottomBar.ApplyOptions(inOptions);
        }

        UIManager.instance.SetBackgroundType(inOptions.backgroundType);
    }

    public void OnEnter() => widgets.ForEach(widget => widget.OnEnter());

    public void OnExit() => widgets.ForEach(widget => widget.OnExit());

    public void OnUpdate() => widgets.ForEach(widget => widget.OnUpdate());

    public void TriggerAntiSpamCooldown() => bottomBar.TriggerAntiSpamCooldown();

    public void DisableBottomBarBlocker() => bottomBar.DisableBlocker();

    /// <summary>A bar across the top or the bottom of the column, whose paint runs on to the window's edges.</summary>
    internal static Node Bar(bool inIsTop, float inHeight, Node inContent, params Node[] inOverlays)
    {
        var edge = inIsTop ? 1 : 0;
        // Negative insets push the paint outwards on three sides. The side that faces the middle
        // of the screen gets 0, so the paint stops at the bar's own edge there.
        var paint = new Insets(-Space.Bleed, inIsTop ? -Space.Bleed : 0, -Space.Bleed, inIsTop ? 0 : -Space.Bleed);
        var backing = Shape(Palette.Ground, 0).Outlined(Palette.Outline.WithAlpha(0.6f), 2).Filling(paint);
        // The backing goes in first, to lie behind the content, and it blocks the pointer so that
        // a tap between the buttons does not reach the screen below.
        var bar = Layers([backing.Set<Image>(image => image.BlocksPointer = true), inContent, .. inOverlays]);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        bar.Height = inHeight;
        return bar;
    }
}
