namespace Stumpfire.UI;

/// <summary>Rows of stars for a player's quality, confidence and traits.</summary>
public class UIStarEntries : Component
{
    public Node?[] starContainers = [], starConfidenceContainers = [], starTraitContainers = [];

    public void Setup(float inQuality01, float confidence01, float trait01)
    {
        var confidence = confidence01 switch
        {
            > 0.8f => 2,
            > 0.6f => 0.5f,
            _ => 0,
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
