using System.Globalization;
using Currency = Stumpfire.Rules.Career.FinanceKinds.Currency;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.UI;

/// <summary>
/// The result, and every change that it makes to the club's money, influence, fans and experience: worked out from the rules
/// as the last ball falls, and then as the backend's answer to the match's report says.
/// </summary>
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
    public Node trackRewardContainer = null!, packContainer = null!;
    public Label currencyAmount = null!, tutorialRewardText = null!, fansAmount = null!, packAmount = null!;
    public UILocaliseLabel fansCaption = null!;
    public Label trackRewardAmount = null!;
    public Label xpAmount = null!, progressValue = null!, progressTargetValue = null!;
    public Slider progressSlider = null!;

    private OnMatchEndResult? mShownAnswer;

    /// <summary>What the rows say together, currency by currency, the step of the match rewards bar included.</summary>
    public (int Money, int Influence, int Fans, int XP) shown { get; private set; }

    /// <summary>The match pack that the row says the match has put in a slot, if any.</summary>
    public string? shownPack { get; private set; }

    private static CareerXPUserData career => Game.instance.careerXPManager.careerXPUserData;
    private static FinancesManager finances => Game.instance.financesManager;
    private static IReadOnlyList<CostData> track => FreeRewardDesignData.instance.leagueMatchRewardsPerTier;
    private static CareerXPDatabase.CareerXPDatabaseEntry? level => Databases.current.careerXPDatabase.GetEntry(career.level);

    public void Show()
    {
        Node.Active = true;
        var (match, result) = (LiveMatch.match, LiveMatch.playerResult);
        foreach (var (index, side) in match.mTeams.Index())
        {
            resultLabels[index].Text = Scoring.ScoreLine(side);
            runRate[index].Text = Scoring.RunRate(side, "0.00") is { Length: > 0 } rate ? rate : "-";
            teamData[index].Setup(side.team);
        }

        resultDescription.Text =
            match.GetWinner() is { } winner ? Scoring.ResultLine(match, winner) : Texts.ResultDraw.Localise();
        InterfaceUtility.SetActive(showIfTutorialContainers, match.isTutorial);
        InterfaceUtility.SetActive(hideIfTutorialContainers, !match.isTutorial);
        InterfaceUtility.SetActive([lostContainers, drawContainers, wonContainers], true, (int)result);
        mShownAnswer = null;
        SetupRewards(result);
    }

    // The backend's answer is held until the player goes on, so the balances here are still those from before the match.
    protected override void OnFrame()
    {
        if (Game.isActive && Game.instance.gameStateManager.GetState<MatchSimulationState>().heldResult is { } answer
            && answer != mShownAnswer)
        {
            mShownAnswer = answer;
            ShowGains(Answered(answer));
        }
    }

    /// <summary>
    /// What the match changed, with the step of the match rewards bar apart from the match's own pay, and the match pack that it
    /// earned, which only the backend's answer tells.
    /// </summary>
    private readonly record struct Gains(int Money, int Influence, CostData? TrackStep, int Fans, int XP, string? Pack = null);

    private Gains Expected(Result inResult, int inXP)
    {
        var fans = (int)finances.fans;
        var fansChange = Math.Max(-fans, DesignData.instance.GetMatchFans(fans, level?.fansCap ?? 0, inResult));
        return LiveMatch.isTutorialRunning
            ? new(0, 0, null, fansChange, inXP)
            : new(DesignData.instance.GetMatchMoney(career.level, inResult), 0, NextTrackStep(), fansChange, inXP);
    }

    /// <summary>The bar pays its next step for a league match, from its first once the session's time is up.</summary>
    private static CostData? NextTrackStep()
    {
        var rewards = Game.instance.freeRewardManager;
        var tier = rewards.GetTimeToLeagueRewardsRefresh() <= TimeSpan.Zero
            ? 0
            : Game.instance.player.team.freeRewardUserData.currentLeagueRewardTier;
        return tier < track.Count ? track[tier] : null;
    }

    private static Gains Answered(OnMatchEndResult inAnswer)
    {
        // One step past the bar's end means that the match paid nothing from it.
        var tier = inAnswer.freeRewardUserData?.currentLeagueRewardTier ?? 0;
        var step = tier >= 1 && tier <= track.Count && !LiveMatch.isTutorialRunning ? track[tier - 1] : null;
        int Besides(Currency inCurrency, int inTotal) => inTotal - (step?.currency == inCurrency ? step.amount : 0);

        var balances = inAnswer.financeResult;
        var money = balances is null ? 0 : balances.moneyAmount - (int)finances.money;
        var influence = balances is null ? 0 : balances.influenceAmount - (int)finances.influence;
        var xp = (inAnswer.careerXPUserData?.totalXP ?? career.totalXP) - career.totalXP;
        return new(
            Besides(Currency.Money, money), Besides(Currency.Influence, influence), step,
            Besides(Currency.Fans, inAnswer.fansVariation), xp, IsTutorialPrizeAPack() ? null : EarnedPack(inAnswer.packUserData));
    }

    // A friendly whose prize is a pack puts that pack in a slot, and its own row already tells of it.
    private static bool IsTutorialPrizeAPack() =>
        LiveMatch.isTutorialRunning && TutorialPrize() is { rewardType: FreeRewardUserData.RewardType.Pack };

    private static TutorialSeriesMatchReward? TutorialPrize()
    {
        var rewards = DesignData.instance.tutorial_matchRewards;
        return rewards.Length == 0 ? null : rewards[Math.Clamp(TutorialGameData.SeriesMatchIndex + 1, 0, rewards.Length - 1)];
    }

    /// <summary>The match pack that the answer holds ready in a slot where the club's records held none.</summary>
    private static string? EarnedPack(PackUserData? inAfter)
    {
        var needed = DesignData.instance.matchPackCompleteCount;
        var before = Game.instance.packManager.userData.matchRewards;
        bool IsEarned(MatchRewardPackJob? inJob) => inJob?.completeCount >= needed;
        return inAfter?.matchRewards.Where((job, slot) => IsEarned(job) && !IsEarned(before.ElementAtOrDefault(slot)))
            .FirstOrDefault()?.packID;
    }

    /// <summary>What the rules expect the match to pay, until the backend answers; a tutorial match shows its prize.</summary>
    private void SetupRewards(Result inResult)
    {
        tutorialContainer.Active = LiveMatch.isTutorialRunning;
        currencyContainer.Active = !LiveMatch.isTutorialRunning;
        if (LiveMatch.isTutorialRunning)
            ShowTutorialReward();

        var xp = ExpectedXP(inResult);
        ShowGains(Expected(inResult, xp));
        SetupXP(xp);
    }

    private void ShowGains(Gains inGains)
    {
        int Step(Currency inCurrency) => inGains.TrackStep?.currency == inCurrency ? inGains.TrackStep.amount : 0;
        shown = (inGains.Money + Step(Currency.Money), inGains.Influence + Step(Currency.Influence),
            inGains.Fans + Step(Currency.Fans), inGains.XP);
        if (!LiveMatch.isTutorialRunning)
            currencyAmount.Text = Amounts.Money(inGains.Money, inSigned: true);

        trackRewardContainer.Active = inGains.TrackStep is not null;
        if (inGains.TrackStep is { } step)
        {
            trackRewardAmount.Text = Amounts.Of(step.currency, step.amount, inSigned: true);
            trackRewardAmount.Color = step.currency == Currency.Influence ? Palette.Influence : Palette.Money;
        }

        shownPack = inGains.Pack;
        packContainer.Active = inGains.Pack is not null;
        packAmount.Text = Databases.current.packDatabase.GetPack(inGains.Pack ?? "") is { } pack ? $"{pack.GetInlineIcon()}+1" : "";

        fansContainer.Active = inGains.Fans != 0;
        fansCaption.SetTextFromID(inGains.Fans > 0 ? Texts.ResultFans : Texts.ResultFansChange);
        fansAmount.Text = Amounts.Of(Currency.Fans, inGains.Fans, inSigned: true);
        fansAmount.Color = Amounts.ChangeColour(inGains.Fans, Palette.Fans);
        ShowXP(inGains.XP);
    }

    private void ShowTutorialReward()
    {
        var index = Math.Clamp(TutorialGameData.SeriesMatchIndex + 1, 0, DesignData.instance.tutorial_matchRewards.Length - 1);
        InterfaceUtility.SetActive(tutorialRewardContainers, true, index);
        tutorialRewardText.Text = TutorialPrize() switch
        {
            { rewardType: FreeRewardUserData.RewardType.SC } reward =>
                Amounts.Money(int.Parse(reward.identifier, CultureInfo.InvariantCulture), inSigned: true),
            { rewardType: FreeRewardUserData.RewardType.HC } reward =>
                Amounts.Influence(int.Parse(reward.identifier, CultureInfo.InvariantCulture), inSigned: true),
            _ => "+1",
        };
    }

    private int ExpectedXP(Result inResult)
    {
        var sinceBonus = TimeManager.UTCNow() - new DateTime(career.dailyXPBonusUTC, DateTimeKind.Utc);
        xpBonusObject.Active = career.level >= DailyBonusLevel && sinceBonus.Days > 0;
        var multiplier = xpBonusObject.Active ? DesignData.instance.dailyXPBonusMiltiplier : 1;
        return (int)(multiplier * (inResult == Result.Win ? level?.winBaseXP : level?.lossBaseXP) ?? 0);
    }

    private void SetupXP(int inXP)
    {
        float target = Math.Max(1, level?.levelXP ?? 0);
        progressTargetValue.Text = $"/{target}";
        progressSlider.Value = career.currentLevelXP / target;
        InterfaceUtility.LerpSlider(
            EasingUtility.Easing.OutCubic, progressSlider.Value, (career.currentLevelXP + inXP) / target, progressSlider, 1, 0);
    }

    private void ShowXP(int inXP)
    {
        xpAmount.Text = $"{GameUtility.GetXPIcon()} +{inXP}";
        progressValue.Text = $"{GameUtility.GetXPIcon()}{career.currentLevelXP + inXP}";
    }
}
