namespace Stumpfire.Career;

/// <summary>Card packs and the match reward slots.</summary>
public partial class PackManager : BaseGameManager;
