namespace Stumpfire.Career;

/// <summary>One scripted tutorial.</summary>
public partial class TutorialData;
