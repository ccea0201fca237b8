namespace Stumpfire.Rules.Design;

/// <summary>The main tuning document. Its subjects are in the files beside this one; here are the start and the limits.</summary>
public partial class DesignData : TitleData
{
    protected static DesignData? mInstance;

    public static DesignData instance => GetInstance(ref mInstance);

    public float startingMoney;
    public float startingFans = 500;
    public float startingInfluence = 5;
    public int startingElevenCount = 11;
    public int cashAmountCap = 5_000_000;
    public bool useGeneratedPersonData;
    public bool askForUserReviews = true;
    public int[] preRegistrationKitIDs = [268, 269, 270];
    public int[] preRegistrationEmblemIDs = [110, 111, 112];

    public TutorialSeriesMatchReward[] tutorial_matchRewards =
    [
        new() { rewardType = FreeRewardUserData.RewardType.SC, identifier = "1000" },
        new() { rewardType = FreeRewardUserData.RewardType.HC, identifier = "25" },
        new() { rewardType = FreeRewardUserData.RewardType.Pack, identifier = nameof(PackType.EpicMatch) },
    ];

    public int[] tutorial_randomNewBatters = [21, 22, 23];
    public int[] tutorial_randomDuplicateBowlers = [7, 8, 9];
    public int[] tutorial_randomNewPlayers = [13, 17, 0];
    public int tutorial_league_qualifier_minutes = 45;
    public int tutorialBranchCount = 13;

    public float showActiveEventInAdvanceHours = 24;
    public EventsMatchMakingData eventsPityMatchMakingData = new() { match = 1, lowerBand = -300, upperBand = -100 };

    public List<EventsMatchMakingData> eventsMatchMakingData =
        [.. Enumerable.Range(1, 10)
            .Select(match => new EventsMatchMakingData { match = match, lowerBand = -50, upperBand = 50 })];
}

/// <summary>The prize of one match of the tutorial series: an amount, or the name of a pack type.</summary>
public class TutorialSeriesMatchReward
{
    public FreeRewardUserData.RewardType rewardType;
    public string identifier = null!;
}

/// <summary>How much weaker or stronger than the club its opponent in one match of an event may be.</summary>
public class EventsMatchMakingData
{
    public int match;
    public int lowerBand;
    public int upperBand;

    public override string ToString() => $"[match:{match} lowerBand:{lowerBand} upperBand:{upperBand}]";
}
