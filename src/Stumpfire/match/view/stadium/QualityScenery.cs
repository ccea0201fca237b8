/*
 * Passes the quality manager's flags on to the sky's clouds and four optional nodes, once on
 * enabling and again at each change until it is disabled.
 */
namespace Stumpfire.Match;

/// <summary>Shows the finer parts of the stadium only at the quality levels that can afford them.</summary>
public class QualityScenery : Component
{
    public Material sky = null!;
    public Node town = null!;
    public Node halos = null!;
    public Node ribbon = null!;
    public Node stewards = null!;

    private GraphicsQualityManager mQuality = null!;

    protected override void OnEnabled()
    {
        // Without a running app the component makes its own manager, so the scenery still gets
        // settings.
        mQuality = App.exists ? App.instance.qualityManager : new GraphicsQualityManager();
        mQuality.OnQualityChanged += Refresh;
        // Subscribing alone would leave the nodes as they are until the next change.
        Refresh(mQuality.currentQuality);
    }

    protected override void OnDisabled() => mQuality.OnQualityChanged -= Refresh;

    private void Refresh(GraphicsQualityManager.GraphicsQualitySetting inQuality)
    {
        sky.Set("_Clouds", mQuality.useClouds ? 1 : 0);
        town.Active = mQuality.isTownVisible;
        halos.Active = mQuality.useDistantScenery;
        ribbon.Active = mQuality.showSponsorBoards;
        stewards.Active = mQuality.showPitchsideStaff;
    }
}
