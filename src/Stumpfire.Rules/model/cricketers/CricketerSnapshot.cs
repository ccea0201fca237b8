using System.Runtime.InteropServices;

namespace Stumpfire.Rules.Model;

/// <summary>
/// A cricketer's record as it stood, but for the count of the matches he sat out, which every match changes for every
/// reserve. It tells whether the record has changed since in anything else.
/// </summary>
public sealed class CricketerSnapshot(CricketerUserData inTaken)
{
    private readonly (int, int, int, int, int, int, Cricketer.Fitness, Cricketer.Form, int, int, int, int, long, long,
        Cricketer.Rarity) mFigures = Figures(inTaken);

    // Ratings are compared by their bits, for 0 and -0 are equal but not written alike.
    private readonly int[]? mRatings = Bits(inTaken.rHist);
    private readonly int[]? mSeason = inTaken.sHist?.ToArray();
    private readonly int[]? mAllTime = inTaken.aTHist?.ToArray();

    public bool Matches(CricketerUserData inRecord) => Same(mFigures, inRecord)
        && Same(mRatings, inRecord.rHist) && Same(mSeason, inRecord.sHist) && Same(mAllTime, inRecord.aTHist);

    private static (int, int, int, int, int, int, Cricketer.Fitness, Cricketer.Form, int, int, int, int, long, long,
        Cricketer.Rarity) Figures(CricketerUserData inRecord) =>
        (inRecord.id, inRecord.shirt, BitConverter.SingleToInt32Bits(inRecord.ovr01), inRecord.fPosID, inRecord.dupls,
            inRecord.uLvl, inRecord.fitness, inRecord.form, inRecord.fitnessNum, inRecord.mPlayed, inRecord.visualID,
            inRecord.seed, inRecord.fitnessUTC, inRecord.injuryUTC, inRecord.rarity);

    // Every cricketer of a big squad is compared in every call, so this compares field by field, making no copy.
    private static bool Same(
        in (int, int, int, int, int, int, Cricketer.Fitness, Cricketer.Form, int, int, int, int, long, long, Cricketer.Rarity)
            inTaken, CricketerUserData inNow) =>
        inTaken.Item1 == inNow.id && inTaken.Item2 == inNow.shirt && inTaken.Item3 == BitConverter.SingleToInt32Bits(inNow.ovr01)
        && inTaken.Item4 == inNow.fPosID && inTaken.Item5 == inNow.dupls && inTaken.Item6 == inNow.uLvl
        && inTaken.Item7 == inNow.fitness && inTaken.Item8 == inNow.form && inTaken.Item9 == inNow.fitnessNum
        && inTaken.Item10 == inNow.mPlayed && inTaken.Item11 == inNow.visualID && inTaken.Item12 == inNow.seed
        && inTaken.Item13 == inNow.fitnessUTC && inTaken.Item14 == inNow.injuryUTC && inTaken.Item15 == inNow.rarity;

    private static int[]? Bits(List<float>? inRatings) =>
        inRatings is null ? null : [.. MemoryMarshal.Cast<float, int>(CollectionsMarshal.AsSpan(inRatings))];

    private static bool Same(int[]? inTaken, List<float>? inNow) => inTaken is null
        ? inNow is null
        : inNow is not null && MemoryMarshal.Cast<float, int>(CollectionsMarshal.AsSpan(inNow)).SequenceEqual(inTaken);

    private static bool Same(int[]? inTaken, List<int>? inNow) =>
        inTaken is null ? inNow is null : inNow is not null && CollectionsMarshal.AsSpan(inNow).SequenceEqual(inTaken);
}
