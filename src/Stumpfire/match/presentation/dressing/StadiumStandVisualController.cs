namespace Stumpfire.Match;

/// <summary>Dresses a stand with a share of its banners and flags to match how full it is.</summary>
public class StadiumStandVisualController : Component
{
    public Node[] banners = [];
    public Node[] flags = [];
    public Node[] bigFlags = [];
    public SparkEmitter[] particles = [];
    public SparkEmitter[] flares = [];

    private readonly List<Node> mUsableBanners = [];

    /// <param name="inFlares">Receives the stand's flares, switched off, for the caller to light.</param>
    public void SetBannersAndFlags(bool inEnabled, float inPercentage, RandomGenerator inRandom, List<SparkEmitter>? inFlares)
    {
        foreach (var emitter in particles.Concat(flares))
            emitter.Node.Active = false;
        inFlares?.AddRange(flares);

        foreach (var group in new[] { banners, flags, bigFlags })
            ShowSome(group, inEnabled ? Maths.RoundToInt(group.Length * inPercentage) : 0, inRandom);
    }

    private void ShowSome(Node[] inGroup, int inCount, RandomGenerator inRandom)
    {
        mUsableBanners.AddRange(inGroup);
        mUsableBanners.ForEach(node => node.Active = false);
        for (var shown = 0; shown < inCount; shown++)
        {
            var index = inRandom.Next(mUsableBanners.Count);
            mUsableBanners[index].Active = true;
            mUsableBanners.RemoveAt(index);
        }
        mUsableBanners.Clear();
    }
}
