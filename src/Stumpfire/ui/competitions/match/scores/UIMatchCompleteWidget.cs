using System.Globalization;
using static System.FormattableString;
using Currency = Stumpfire.Career.FinancesManager.Currency;
using Result = Stumpfire.Model.MatchHistoryEntry.Result;

namespace Stumpfire.UI;

/// <summary>The result, and the rewards that it will bring once the backend has been told.</summary>
public partial class UIMatchCompleteWidget : Component
{
    private const int DailyBonusLevel = 4;

    // By side.
    public Label[] resultLabels = [], runRate = [];
    public UITeamData[] teamData = [];

    public Label resultDescription = null!;
    public Node[] wonContainers = [], lostContainers = [], drawContainers = [];
    public Node[] showIfTutorialContainers = [], hideIfTutorialContainers = [], tutorialRewardContainers = [];
    public Node currencyContainer = null!, tutorialContainer = null!, fansContainer = null!, xpBonusObject = null!;
    public Label currencyAmount = null!, tutorialRewardText = null!, fansAmount = null!;
    public Label xpAmount = null!, progressValue = null!, progressTargetValue = null!;
    public Slider progressSlider = null!;

    private static CareerXPUserData career => Game.instance.careerXPManager.careerXPUserData;
    private static CareerXPDatabase.CareerXPDatabaseEntry? level => Databases.current.careerXPDatabase.GetEntry(career.level);

    public void Show()
    {
        Node.Active = true;
        var (match, result) = (LiveMatch.match, LiveMatch.playerResult);
        foreach (var (index, side) in match.mTeams.Index())
        {
            resultLabels[index].Text = Scoring.ScoreLine(side);
            runRate[index].Text = Invariant($"{side.averageRunRatePerOver:0.00}");
            teamData[index].Setup(side.team);
        }

        resultDescription.Text =
            match.GetWinner() is { } winner ? Scoring.ResultLine(match, winner) : Texts.ResultDraw.Localise();
        GameUtility.SetActive(showIfTutorialContainers, match.isTutorial);
        GameUtility.SetActive(hideIfTutorialContainers, !match.isTutorial);
        GameUtility.SetActive([lostContainers, drawContainers, wonContainers], true, (int)result);
        SetupRewards(result);
        SetupXP(result);
    }

    private void SetupRewards(Result inResult)
    {
        tutorialContainer.Active = LiveMatch.isTutorialRunning;
        currencyContainer.Active = !LiveMatch.isTutorialRunning;
        if (LiveMatch.isTutorialRunning)
            ShowTutorialReward();
        else
            currencyAmount.Text = Amounts.Money(DesignData.instance.GetMatchMoney(career.level, inResult), inSigned: true);

        var fans = DesignData.instance.GetMatchFans((int)Game.instance.financesManager.fans, level?.fansCap ?? 0, inResult);
        fansContainer.Active = fans > 0;
        fansAmount.Text = Amounts.Of(Currency.Fans, fans, inSigned: true);
    }

    private void ShowTutorialReward()
    {
        var rewards = DesignData.instance.tutorial_matchRewards;
        var index = Math.Clamp(TutorialGameData.SeriesMatchIndex + 1, 0, rewards.Length - 1);
        GameUtility.SetActive(tutorialRewardContainers, true, index);
        tutorialRewardText.Text = rewards[index] switch
        {
            { rewardType: FreeRewardUserData.RewardType.SC } reward =>
                Amounts.Money(int.Parse(reward.identifier, CultureInfo.InvariantCulture), inSigned: true),
            { rewardType: FreeRewardUserData.RewardType.HC } reward =>
                Amounts.Influence(int.Parse(reward.identifier, CultureInfo.InvariantCulture), inSigned: true),
            _ => "+1",
        };
    }

    private void SetupXP(Result inResult)
    {
        var sinceBonus = TimeManager.UTCNow() - new DateTime(career.dailyXPBonusUTC, DateTimeKind.Utc);
        xpBonusObject.Active = career.level >= DailyBonusLevel && sinceBonus.Days > 0;
        var multiplier = xpBonusObject.Active ? DesignData.instance.dailyXPBonusMiltiplier : 1;
        var xp = (int)(multiplier * (inResult == Result.Win ? level?.winBaseXP : level?.lossBaseXP) ?? 0);
        float target = Math.Max(1, level?.levelXP ?? 0);

        xpAmount.Text = $"{GameUtility.GetXPIcon()} +{xp}";
        progressValue.Text = $"{GameUtility.GetXPIcon()}{career.currentLevelXP + xp}";
        progressTargetValue.Text = $"/{target}";
        progressSlider.Value = career.currentLevelXP / target;
        GameUtility.LerpSlider(
            EasingUtility.Easing.OutCubic, progressSlider.Value, (career.currentLevelXP + xp) / target, progressSlider, 1, 0);
    }
}
