/*
 * Signs worthwhile finds, sends the scout out again and fills a net at the end of a sitting.
 * SeeToStaff scouts before it trains, so signings are paid for first, and it does nothing when
 * ImprovesSquad is false. WantedFinds also feeds IsSaving, so a change to its test changes when
 * packs are bought.
 */
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// The nets and the scout, who work while the player is away.
public sealed partial class CareerPlayer
{
    /// <summary>By how much a find must beat the weakest starter of his position.</summary>
    private const int SigningMargin = 3;

    /// <summary>
    /// Weakest picks the starter by today's worth, but the bar is his full rating: if he is an
    /// injured 80, a find needs 83. No job or no result gives an empty sequence.
    /// </summary>
    private static IEnumerable<ScoutedFootballer> WantedFinds =>
        (Club.scoutingUserData.scoutingJob?.scoutingResult ?? [])
            .Where(find => !find.purchased && new Cricketer(find.id) is var found
                && found.GetOverallForUI() >= Weakest(found.data.position).GetOverallForUI() + SigningMargin);

    private void SeeToStaff()
    {
        if (!ImprovesSquad)
            return;

        Scout();
        Train();
        GoHome();
    }

    private void Train()
    {
        Visit<ClubScreen>();
        Tap("trainingButton", "net0");
        if (TryTap("claimButton"))
            Tap("continueButton");

        // Considers starters below their top upgrade who could not be upgraded even if cost were
        // ignored, and takes the one with the highest ceiling.
        var trainee = Squad.startingEleven.Where(starter => !starter.IsMaxUpgrade() && !starter.CanUpgrade(inIgnoreCost: true))
            .MaxBy(starter => starter.GetMaxOverallForUI());
        if (trainee is null || !TryTap("selectFootballerButton"))
            return;

        var picker = game.PlayUntil<TrainingScreen>().footballerSelect;
        Tap($"tab{trainee.data.position}");
        Tap(picker.entries.First(entry => entry.footballerEntry.footballer!.databaseId == trainee.databaseId).toggle);
        if (picker.trainButtons[0].HasFunds())
        {
            Tap("trainButton");
            Note($"trains a {trainee.data.rarity}");
        }
        else
        {
            Tap(picker.closeButton[0]);
        }
    }

    private void Scout()
    {
        Visit<ClubScreen>();
        Tap("scoutingButton");
        var screen = game.PlayUntil<ScoutingScreen>();
        Offered((Club.scoutingUserData.scoutingJob?.scoutingResult ?? []).Where(find => !find.purchased).Select(find => find.id));
        // The dearest affordable find goes first. With 500 in hand and finds at 600, 450 and 300,
        // the 450 is signed and the 50 left ends the loop.
        while (WantedFinds.Where(find => find.purchaseCost <= Money).MaxBy(find => find.purchaseCost) is { } find)
        {
            game.RunFor(1);
            // The button's number is the index in the whole result, purchased finds included, not
            // the place among WantedFinds.
            Tap($"sign{Club.scoutingUserData.scoutingJob!.scoutingResult.IndexOf(find)}");
            Note($"signs a {new Cricketer(find.id).GetOverallForUI()} for {find.purchaseCost}");
        }

        // Goes by rating without fitness, so a passing injury does not steer the scout.
        var position = Squad.startingEleven.MinBy(starter => starter.GetOverallForUI())!.data.position;
        if (Club.scoutingUserData.state == ScoutingKinds.State.Available && screen.startScoutingButton.HasFunds()
            && screen.scoutingPositionButtons[(int)position].toggle.Interactable)
        {
            Tap($"scout{position}", "sendScout");
            Note("sends the scout");
        }
    }
}
