namespace Stumpfire.Career;

/// <summary>Decides which part of the career the player is in.</summary>
public partial class GameStateManager : BaseGameManager
{
    public GameState.State GetState() => throw new NotImplementedException();
}
