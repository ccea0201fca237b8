namespace Stumpfire.UI;

/// <summary>CareerRoadScreen.</summary>
public partial class CareerRoadScreen : UIScreen;
