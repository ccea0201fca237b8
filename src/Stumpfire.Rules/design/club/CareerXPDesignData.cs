/*
 * Holds plain default values without logic of its own. Callers read them through `instance`, which
 * leaves finding and keeping the document to the base class.
 */
namespace Stumpfire.Rules.Design;

/// <summary>The experience that matches give, and the looks that the career road never hands out at random.</summary>
public class CareerXPDesignData : TitleData
{
    /// <summary>
    /// ResetInstances finds this field by its name through reflection and skips a type without it,
    /// so a rename would let the old document survive into the next run.
    /// </summary>
    protected static CareerXPDesignData? mInstance;

    public static CareerXPDesignData instance => GetInstance(ref mInstance);

    public int initialCareerXPLevel = 2;
    public int xpGain_MatchLoss = 10;
    public int xpGain_MatchDraw = 10;
    public int xpGain_MatchWin = 30;

    public int[] uniqueKitIDs =
    [
        11, 15, 19, 21, 27, 28, 59, 62, 78, 86, 94, 106, 122, 130,
        152, 180, 194, 195, 197, 199, 215, 216, 221, 224, 225, 243, 244, 246,
    ];

    public int[] uniqueBadgeIDs = [3, 9, 13, 15, 17, 19, 26, 28, 30, 42, 43, 44, 49, 54, 58, 59, 61, 62, 66, 69, 71, 74, 79, 80];
    public int totalCashAmount = 5000;
    public int totalInfluenceAmount = 50;
    public int amountOfSubLevels = 3;
    public int amountOfDilemmas = 1;
    public int amountOfTopLevels = 1;
}
