namespace Stumpfire.Career;

/// <summary>The tutorial's whole match, which starts with a toss.</summary>
public partial class Tutorial_SimFullMatch() : SimData(new TutorialMatchFormat());
