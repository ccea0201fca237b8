namespace Stumpfire.Career;

/// <summary>A game session: the managers of one career.</summary>
public partial class Game;
