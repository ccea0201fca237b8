namespace Stumpfire.Shell;

/// <summary>Downloads player photos.</summary>
public partial class PlayfabFileManager;
