namespace Stumpfire.Career;

/// <summary>The news articles.</summary>
public partial class NewsManager : BaseGameManager;
