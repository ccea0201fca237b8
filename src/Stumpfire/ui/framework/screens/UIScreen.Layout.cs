namespace Stumpfire.UI;

public abstract partial class UIScreen
{
    private const float EntranceSeconds = 0.2f;
    private const float EntranceRise = 28;

    private Node mResizeContainer = null!;
    private Animator mEntrance = null!;
    private NodeGroup mEntranceGroup = null!;

    /// <summary>The root of the screen's scene.</summary>
    public Node BuildRoot()
    {
        Layers(Build()).Stretch().With(new SafeAreaFitter()).As(out mResizeContainer).Named("Content");
        mResizeContainer.Animated(out mEntrance, animator =>
        {
            animator.UsesRealTime = true;
            animator.State("Enter", EntranceSeconds).SlideIn(0, -EntranceRise);
        });
        mEntranceGroup = mResizeContainer.GetOrAdd<NodeGroup>();

        // Off until it is entered, so that a screen that is only loaded is never seen.
        var canvas = new Canvas { SortOrder = SortOrders.Screen, Enabled = false };
        var root = new Node(GetType().Name).With(canvas).With(this).WithChildren(mResizeContainer);
        widgets = [.. widgets.Union(root.FindAllInChildren<UIBase>(includeInactive: true))];
        textHelpInfos = [.. textHelpInfos.Union(root.FindAllInChildren<TextHelpInfo>(includeInactive: true))];
        return root;
    }

    /// <summary>Builds the screen's look, which fills the canvas, and assigns the fields that its behaviour needs.</summary>
    protected abstract Node Build();

    /// <summary>
    /// Takes these as the screen's navigation options, and lays a column out in the room that their bars leave.
    /// </summary>
    protected Node Page(UINavigationScreenOptions inOptions, params Node?[] inChildren)
    {
        navigationOptions = inOptions;
        var top = inOptions.mode is UINavigation.Mode.ShowBoth or UINavigation.Mode.ShowTopBar ? Space.TopBar : 0;
        var bottom = inOptions.mode is UINavigation.Mode.ShowBoth or UINavigation.Mode.ShowBottomBar ? Space.BottomBar : 0;
        return Column(inChildren)
            .Named("Page")
            .Gap(Space.Medium)
            .Pad(new Insets(Space.Margin, top + Space.Medium, Space.Margin, bottom + Space.Small));
    }

    /// <summary>A page reached from another, under its title, with the usual bars and the way back.</summary>
    protected Node DetailPage(Words inTitle, params Node?[] inChildren) =>
        Page(UINavigationScreenOptions.Detail(), [Header(Title(inTitle)), .. inChildren]);

    /// <summary>The screen's title, with its actions on the right.</summary>
    protected static Node Header(Node inTitle, params Node?[] inActions) =>
        Row([inTitle.Flex(), .. inActions]).Named("Header").MinHeight(Space.Button);
}
