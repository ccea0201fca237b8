/*
 * Collects the tuning of cricketers as plain defaults, read through `instance`. Many arrays are
 * tables whose position carries the meaning, and they come in groups of equal length: six entries
 * for rarities, sixteen for pack tiers and eleven for ratings or form. Resizing one table means
 * resizing the others in its group.
 */
using Rating = Stumpfire.Rules.Design.SimplifiedMatchRating;

namespace Stumpfire.Rules.Design;

/// <summary>
/// Tunes cricketers: the scale of their ratings, their release fees and the rating bounds of rarities and pack tiers.
/// </summary>
public class PlayersDesignData : TitleData
{
    protected static PlayersDesignData? mInstance;

    public static PlayersDesignData instance => GetInstance(ref mInstance);

    public int statUIScale = 100;
    public int[] releaseExpByRarity = [1, 2, 2, 3, 4, 5];
    /// <summary>
    /// Has 16 entries, ten of 500 and then six rising to 1500, which is the length of
    /// packTierByOvrUpperBounds and not the six of releaseExpByRarity.
    /// </summary>
    public int[] releaseRewardByRarity = [.. Enumerable.Repeat(500, 10), 625, 750, 850, 1000, 1250, 1500];
    /// <summary>
    /// The bounds rise, and the high last one serves as a catch-all for the top rarity.
    /// </summary>
    public int[] rarityByOvrUpperBounds = [50, 61, 80, 125, 170, 1000];
    public int[] packTierByOvrUpperBounds = [49, 52, 56, 60, 62, 66, 70, 84, 92, 100, 130, 139, 150, 177, 188, 999];
    public float instantPurchaseDiscount01 = 0.5f;
    public int cohesionModifier = 4;

    public int ratingHistoryLength = 10;
    public int ratingUIMaxValue = 10;
    public float ratingYellowCardPenalty = 0.05f;
    public float ratingRedCardPenalty = 0.1f;
    public float ratingMistakePenalty = 0.05f;
    public float ratingGoalBonus = 0.2f;
    public float ratingAssistBonus = 0.1f;
    public float ratingGoalSavedBonus = 0.1f;
    public float ratingStandardActionBonus = 0.1f;
    public float ratingMajorityThreshold = 0.52f;
    public float ratingMajorityBonus = 0.3f;
    public float ratingMatchGoalDifferenceBonus = 0.05f;

    /// <summary>
    /// Eleven entries, for indexes 0 to ratingUIMaxValue: 0 to 4 give ThumbDownAnimation, 5
    /// ThumbDown, 6 and 7 None, 8 and 9 ThumbUp, and 10 Star.
    /// </summary>
    public Rating[] ratingSimplified =
    [
        .. Enumerable.Repeat(Rating.ThumbDownAnimation, 5),
        Rating.ThumbDown, Rating.None, Rating.None, Rating.ThumbUp, Rating.ThumbUp, Rating.Star,
    ];

    public float positionGoodRatingThreshold = 0.75f;
    public float positionAverageRatingThreshold = 0.35f;
    public float preferedPositionAveragePenalty = 0.05f;
    public float preferedPositionBadPenalty = 0.25f;

    public float happyExperienceMultiplier = 1.1f;
    public float unhappyExperienceMultiplier = 0.9f;
    /// <summary>
    /// Eleven steps from worst to best form, with the neutral 0 at index 6; formXPImpact has the
    /// same length but holds only zeros by default.
    /// </summary>
    public float[] formMoraleImpact = [-0.25f, -0.2f, -0.15f, -0.1f, -0.05f, -0.01f, 0, 0.025f, 0.05f, 0.075f, 0.1f];
    public float[] formXPImpact = new float[11];
    public float[] squadUsageExpectation = [0, 0.25f, 0.5f, 0.8f, 0.8f];
    public int[] squadUsageGracePeriod = [4, 2, 1, 0, 0];
}
