namespace Stumpfire.Match;

/// <summary>The game's music and sounds.</summary>
public partial class AudioManager
{
    public enum ListenerType { All }

    public static AudioManager instance = null!;

    public void OnMatchStart() => throw new NotImplementedException();

    public void OnMatchEnd() => throw new NotImplementedException();

    public void ChangeListener(ListenerType inType) => throw new NotImplementedException();
}
