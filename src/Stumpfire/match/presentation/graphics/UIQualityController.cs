namespace Stumpfire.Match;

/// <summary>Shows its node only at the quality level that has background effects.</summary>
public class UIQualityController : Component
{
    private GraphicsQualityManager? mManager;

    // Subscribed as soon as it is created: a node that hides itself at once never sees a first frame.
    protected override void OnCreated()
    {
        mManager = App.exists ? App.instance.qualityManager : null;
        mManager?.OnQualityChanged += OnQualityChanged;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => mManager?.OnQualityChanged -= OnQualityChanged;

    private void OnQualityChanged(GraphicsQualityManager.GraphicsQualitySetting inQuality) => Refresh();

    private void Refresh()
    {
        if (mManager != null)
            Node.Active = mManager.useUIBackgroundEffects;
    }
}
