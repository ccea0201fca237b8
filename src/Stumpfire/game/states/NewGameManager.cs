namespace Stumpfire.Career;

/// <summary>Has the backend create a new player's records, and holds the other managers back until they exist.</summary>
public partial class NewGameManager : BaseGameManager;
