namespace Stumpfire.UI;

/// <summary>Rows of stars for a player's quality, confidence and traits.</summary>
public class UIStarEntries : Component
{
    private const float HighConfidence = 0.8f, FairConfidence = 0.6f;

    /// <summary>How far along the row the confidence stars reach: past the last star, to half way, or not at all.</summary>
    private const float AllStars = 2, HalfTheStars = 0.5f, NoStars = 0;

    public Node?[] starContainers = [], starConfidenceContainers = [], starTraitContainers = [];

    public void Setup(float inQuality01, float confidence01, float trait01)
    {
        var confidence = confidence01 switch
        {
            > HighConfidence => AllStars,
            > FairConfidence => HalfTheStars,
            _ => NoStars,
        };
        Light(starContainers, place => place <= inQuality01);
        Light(starConfidenceContainers, place => place < confidence);
        Light(starTraitContainers, place => place < trait01);
    }

    /// <summary>The first star stands at 0 and the last at 1.</summary>
    private static void Light(Node?[] inStars, Func<float, bool> inIsLit)
    {
        foreach (var (index, star) in inStars.Index())
            star?.Active = inIsLit((float)index / Math.Max(1, inStars.Length - 1));
    }
}
