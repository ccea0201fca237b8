namespace Stumpfire.Rules.Design;

/// <summary>The fans that a result brings, by the size of the club and the tier of its league.</summary>
public class FansDesignData : TitleData
{
    /// <summary>The gains of clubs whose fans number within a range; a maximum of -1 leaves it open.</summary>
    public class FansRangeDesignData
    {
        public int ID;
        public List<FansTierDesignData> tierData = [];
        public int rangeMin;
        public int rangeMax;
    }

    /// <summary>The gains of a win, a draw and a loss in some league tiers.</summary>
    public class FansTierDesignData
    {
        public int[] tiers = [];
        public int winMin;
        public int winMax;
        public int drawMin;
        public int drawMax;
        public int loseMin;
        public int loseMax;
    }

    protected static FansDesignData? mInstance;

    public static FansDesignData instance => GetInstance(ref mInstance);

    public FansRangeDesignData[] ranges =
    [
        Range(0, 0, 10_000_000,
            top: Gains((3000, 8000), (200, 500), (50, 300)),
            middle: Gains((1000, 2000), (100, 300), (50, 150)),
            bottom: Gains((300, 500), (50, 150), (10, 50))),
        Range(1, 10_000_000, 20_000_000,
            top: Gains((1500, 4000), (100, 250), (25, 150)),
            middle: Gains((500, 1000), (75, 150), (25, 75)),
            bottom: Gains((150, 250), (25, 75), (5, 25))),
        Range(2, 20_000_000, -1,
            top: Gains((1500, 4000), (-250, 250), (-4000, -1500)),
            middle: Gains((500, 1000), (-150, 150), (-1000, -500)),
            bottom: Gains((150, 250), (-75, 75), (-250, -150))),
    ];

    public int initialFansMin = 300;
    public int initialFansMax = 500;
    public int fansCap = 999_000_000;

    private static FansRangeDesignData Range(
        int inID, int inMin, int inMax, FansTierDesignData top, FansTierDesignData middle, FansTierDesignData bottom)
    {
        top.tiers = [.. Enumerable.Range(5, 11)];
        middle.tiers = [4, 3, 2];
        bottom.tiers = [1, 0];
        return new FansRangeDesignData { ID = inID, rangeMin = inMin, rangeMax = inMax, tierData = [top, middle, bottom] };
    }

    private static FansTierDesignData Gains((int min, int max) inWin, (int min, int max) inDraw, (int min, int max) inLose) =>
        new()
        {
            winMin = inWin.min,
            winMax = inWin.max,
            drawMin = inDraw.min,
            drawMax = inDraw.max,
            loseMin = inLose.min,
            loseMax = inLose.max,
        };
}
