namespace Stumpfire.UI;

/// <summary>The title screen.</summary>
public partial class TitleScreen : UIScreen
{
    public enum Mode { None = -1, StartGame, LoggedOut }
    public void SetMode(Mode inMode) => throw new NotImplementedException();
}
