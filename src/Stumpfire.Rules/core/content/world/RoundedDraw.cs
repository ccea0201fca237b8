namespace Stumpfire.Rules.Core;

/// <summary>Picks by rounding a fraction, so that the first and the last come up half as often as the others.</summary>
internal static class RoundedDraw
{
    public static T From<T>(T[] inCandidates) =>
        inCandidates[(int)MathF.Round(RandomUtility.GetRandom(0f, inCandidates.Length - 1f))];
}
