/*
 * Writes the version and the revision into a centred caption: version 1.2 at revision 345 would
 * read "Version: 1.2:R345".
 */
namespace Stumpfire.UI;

/// <summary>Shows the game's version.</summary>
public class UIGameInfoPanelWidget : OptionsPanelWidget
{
    public Label clientVersionLabel = null!;

    public override void Setup()
    {
        base.Setup();
        clientVersionLabel.Text = $"Version: {PlayfabUtilities.GetVersion()}:R{SvnRevisionNumber.svnRevisionNumber}";
    }

    protected override Node BuildContent() => Column(Caption().Centred().As(out clientVersionLabel)).Pad(Space.Small);
}
