namespace Stumpfire.Career;

/// <summary>Daily rewards, video rewards and match tickets.</summary>
public partial class FreeRewardManager : BaseGameManager;
