/*
 * Lists the tutorials; NewGameState picks by position, and TutorialManager can draw one at random.
 */
namespace Stumpfire.Career;

/// <summary>The scripted tutorials.</summary>
public partial class TutorialDataAsset
{
    public List<TutorialData> data = [];
    public static TutorialDataAsset Instance => throw new NotImplementedException();
}
