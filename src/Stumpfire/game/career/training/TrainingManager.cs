namespace Stumpfire.Career;

/// <summary>Training sessions.</summary>
public partial class TrainingManager : BaseGameManager;
