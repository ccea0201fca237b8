namespace Stumpfire.Career;

/// <summary>Training sessions.</summary>
public partial class TrainingManager : BaseGameManager
{
    public void DebugCompleteTraining() => throw new NotImplementedException();
}
