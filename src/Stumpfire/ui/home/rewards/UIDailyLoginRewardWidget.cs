namespace Stumpfire.UI;

/// <summary>The daily login rewards.</summary>
public partial class UIDailyLoginRewardWidget : Component;
