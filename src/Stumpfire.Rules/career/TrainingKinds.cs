/*
 * Names the stages of training; None is the default, and Count, 3, includes it.
 */
namespace Stumpfire.Rules.Career;

public static class TrainingKinds
{
    public enum State
    {
        None,
        InProgress,
        Completed,
        Count,
    }
}
