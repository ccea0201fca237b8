/*
 * Fills the kit, the contract data, the matches left and a row for each objective from the signed
 * deal. A widget made by BuildComplete has no targets, so the loop in Setup does nothing there.
 */
namespace Stumpfire.UI;

/// <summary>The signed deal: its matches and its objectives.</summary>
public partial class UISponsorActiveWidget : Component
{
    public UIKitMakerWidget kitMakerWidget = null!;
    public UISponsorData data = null!;
    public Label? remainingMatchesLabel;
    public Label? targetsCompleteMatchesLabel;
    public UISponsorTarget[] targets = [];

    public void Setup(Sponsor inSponsor, Action? inOnFinish)
    {
        kitMakerWidget.Setup(Game.instance.player.team.teamCustomisationUserData, isHome: false, isVip: false);
        data.Setup(inSponsor);

        var left = inSponsor.GetRemainingLength();
        var toGo = left == 1 ? $"1 {Texts.SponsorMatchRemaining.Localise()}" : inSponsor.GetRemainingLengthLabel();
        InterfaceUtility.SetTextOptional(
            [remainingMatchesLabel, targetsCompleteMatchesLabel],
            left > 0 ? toGo : Texts.SponsorDealOver.Localise());

        foreach (var target in targets)
        {
            target.Setup(Game.instance.sponsorManager.sponsorUserData.currentSponsor!, inSponsor, inOnFinish);
            // Setup has to run first, as it sets CurrentState. Once no matches are left, a row
            // still in progress is hidden, while locked, collectable and completed rows stay.
            target.Node.Active = left > 0 || target.CurrentState != UISponsorTarget.SponsorTargetState.Active;
        }
    }
}
