namespace Stumpfire.Career;

/// <summary>Card packs and the match reward slots.</summary>
public partial class PackManager : BaseGameManager
{
    public void ParseResult(PackUserData? inData) => throw new NotImplementedException();
    public int GetAmountUnoponedMatchPacks() => throw new NotImplementedException();
}
