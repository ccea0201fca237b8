namespace Stumpfire.UI;

/// <summary>The top and bottom bars that lie over every screen.</summary>
public partial class UINavigation : Component
{
    public enum Mode
    {
        None = -1,
        Hidden,
        ShowBoth,
        ShowTopBar,
        ShowBottomBar,
    }

    public NodeGroup CanvasGroup => Node.GetOrAdd<NodeGroup>();

    public Node Build() => new Node(UIManager.navigationScreen).OnLayer(SortOrders.Navigation).With(this);

    public void OnStart() => throw new NotImplementedException();

    public void OnEnter() => throw new NotImplementedException();

    public void OnExit() => throw new NotImplementedException();

    public void OnUpdate() => throw new NotImplementedException();

    public void ApplyOptions(UINavigationScreenOptions inOptions) => throw new NotImplementedException();

    public void TriggerAntiSpamCooldown() => throw new NotImplementedException();
    public UIBottomBar bottomBar = null!;
    public UITopBar topBar = null!;
    public UIParticleWidget? particleWidget;
}
