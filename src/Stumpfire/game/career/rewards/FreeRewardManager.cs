namespace Stumpfire.Career;

/// <summary>Daily rewards, video rewards and match tickets.</summary>
public partial class FreeRewardManager : BaseGameManager
{
    public void ParseResult(FreeRewardUserData? inData) => throw new NotImplementedException();
    public void RefreshDailyReward() => throw new NotImplementedException();
    public void DebugResetLeagueMatchTimer() => throw new NotImplementedException();

    public bool IsDailyPackUnlocked() => throw new NotImplementedException();

    public bool IsDailyLoginRewardUnlocked() => throw new NotImplementedException();

    public bool HasUnclaimedReferralReward() => throw new NotImplementedException();

    public void RequestResetLeagueMatchTimer(bool inShowLoading, Action? inOnComplete) => throw new NotImplementedException();
}
