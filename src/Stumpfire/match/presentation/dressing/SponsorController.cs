namespace Stumpfire.Match;

/// <summary>Cycles an advertising board through its colours.</summary>
public class SponsorController : Component
{
    public Material sponsorMaterial = null!;
    public Color[] colors = [Color.White];

    /// <summary>How long each colour lasts, its blend into the next included.</summary>
    public float pauseInterval = 1;

    public float transitionTime = 0.5f;

    private float mAnimationTimer;
    private int currentIndex;

    /// <summary>A board's look comes from its colours alone, whoever sponsors the club.</summary>
    public void Setup(SponsorUserData inSponsorData)
    {
    }

    protected override void OnFrame()
    {
        var now = Time.Elapsed;
        var next = (currentIndex + 1) % colors.Length;
        var blend = Math.Max(0, (now - (mAnimationTimer - transitionTime)) / transitionTime);
        if (now > mAnimationTimer)
            (currentIndex, mAnimationTimer) = (next, now + pauseInterval);

        sponsorMaterial.Set("_CurrentColor", colors[currentIndex]);
        sponsorMaterial.Set("_NextColor", colors[next]);
        sponsorMaterial.Set("_SponsorTime", blend);
        sponsorMaterial.Set("_SponsorIndex", new Vector4(currentIndex, next, 0, 0));
    }
}
