/*
 * States of training; Count comes last and equals 3, the number before it.
 */
namespace Stumpfire.Career;

public partial class TrainingManager
{
    public enum State
    {
        None,
        InProgress,
        Completed,
        Count,
    }
}
