namespace Stumpfire.UI;

/// <summary>The coach's report.</summary>
public partial class PostMatchCoachReportScreen : UIScreen;
