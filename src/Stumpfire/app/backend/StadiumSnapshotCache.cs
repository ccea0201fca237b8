namespace Stumpfire.Shell;

/// <summary>Keeps pictures of the stadium on disk.</summary>
public partial class StadiumSnapshotCache;
