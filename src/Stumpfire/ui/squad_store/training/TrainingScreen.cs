namespace Stumpfire.UI;

/// <summary>The training slots.</summary>
public partial class TrainingScreen : UIScreen
{
    public void Setup(TrainingJob inTrainingJob) => throw new NotImplementedException();
}
