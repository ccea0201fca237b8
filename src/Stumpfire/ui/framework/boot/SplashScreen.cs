namespace Stumpfire.UI;

/// <summary>The opening logo.</summary>
public partial class SplashScreen
{
    public static bool hasCompletedSplashSequence => throw new NotImplementedException();
}
