/*
 * Offers stateless helpers for tinting, ordinals and shuffling, the last drawing on the shared
 * RandomUtility.rng.
 */
namespace Stumpfire.Match;

/// <summary>Small helpers of the match view.</summary>
public static class ColorExtensions
{
    /// <summary>Halfway to opaque white.</summary>
    public static Color Pastel(this Color color) => Color.Lerp(color, Color.White, 0.5f);

    /// <summary>
    /// The teens are tested first: 111 gives "th" although it ends in 1, while 21 gives "st".
    /// </summary>
    public static string ToLocalizedOrdinal(int number) => number + (number % 100, number % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static void Shuffle<T>(List<T> list) => list.Shuffle(RandomUtility.rng);
}
