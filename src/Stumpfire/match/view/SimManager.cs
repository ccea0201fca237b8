/*
 * Gives the match code one shared manager, its pause requests tagged by source, and static
 * switches that outlive any single manager.
 */
namespace Stumpfire.Match;

/// <summary>Plays a simulated match on the pitch.</summary>
public partial class SimManager
{
    public enum PauseSource { UI, PlayerInput, Tutorial, Count }

    /// <summary>
    /// Null until assigned, whatever the type says.
    /// </summary>
    public static SimManager instance = null!;
    public static bool skipMatch;
    public static bool autoSelectPlayers;

    public Pitch.PitchType pitchType => throw new NotImplementedException();

    public void Pause(PauseSource inSource) => throw new NotImplementedException();

    public void UnPause(PauseSource inSource) => throw new NotImplementedException();
    public void OnReload() => throw new NotImplementedException();
}
