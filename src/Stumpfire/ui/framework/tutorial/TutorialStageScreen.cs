namespace Stumpfire.UI;

/// <summary>The stages of the first tutorial.</summary>
public partial class TutorialStageScreen : UIScreen;
