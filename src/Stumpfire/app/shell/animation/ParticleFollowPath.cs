/*
 * Starts one tween of its node along the named path on the first frame, so the fields must be set
 * before then; with the path left at None it logs an error and starts nothing.
 */
namespace Stumpfire.Shell;

/// <summary>Sends an effect along a named path of its screen.</summary>
public class ParticleFollowPath : Component
{
    private const string NoPath = "None";

    public string pathName = NoPath;
    public float time = 1f;
    public float delayTime;
    public TweenLoop loopType;

    protected override void OnFirstFrame()
    {
        if (pathName == NoPath)
        {
            Log.Error("PathName for ParticleFollowPath has not been set in current screen");
            return;
        }

        Tween.Along(Node, pathName, time, Ease.InOutSine, delayTime, loopType);
    }
}
