/*
 * Turns places, points and match statistics into short display text, with a dash for a statistic
 * of zero.
 */
namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const int LastOrdinalPosition = 100;
    internal const string NoFigure = "-";

    /// <summary>"1st" to "100th"; lower places go without a suffix.</summary>
    public static string FormatPosition(int inPosition) =>
        inPosition > LastOrdinalPosition ? $"{inPosition}" : inPosition + GetOrdinalSuffix(inPosition);

    /// <summary>
    /// The last two digits are tested before the last one, so 12 gives (12, 2) and takes OrdinalTh,
    /// while 22 gives (22, 2) and takes OrdinalNd.
    /// </summary>
    public static string GetOrdinalSuffix(int inNumber) => Localisation.Localise((inNumber % 100, inNumber % 10) switch
    {
        (11 or 12 or 13, _) => Texts.OrdinalTh,
        (_, 1) => Texts.OrdinalSt,
        (_, 2) => Texts.OrdinalNd,
        (_, 3) => Texts.OrdinalRd,
        _ => Texts.OrdinalTh,
    });

    public static string GetPointsString(int inPoints) => Counted(Texts.PointsCount, inPoints);

    public static string FormatMatchStat(int inMatchStatValue) => inMatchStatValue == 0 ? NoFigure : $"{inMatchStatValue}";
}
