using System.Globalization;
using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

// The cups, which are played while the player is away.
public sealed partial class CareerPlayer
{
    private const int MostStepsPerCup = 12;

    /// <summary>A fee is paid only from a purse this many times as large.</summary>
    private const int PursePerFee = 3;

    private static readonly Competition[] Cups =
        [
            Competition.SuperCup,
            Competition.ChampionsCup,
            Competition.VIPLeague,
            Competition.SuperLeagueCup,
            Competition.EliteLeague,
        ];

    private static bool CanSpareFee(Competition cup) =>
        Databases.current.competitionsDatabase.GetCompetitionEntry(cup)!.entryFee.All(fee =>
            int.Parse(fee.itemString, CultureInfo.InvariantCulture) * PursePerFee
                <= (fee.itemType == ItemType.Money ? Money : Influence));

    private static Button? NextStepOn(UILeagueWidgetBase card) =>
        new[]
        {
            card.revealResultsButton, card.collectRewardsButton, card.collectEntryRewardButton,
            CanSpareFee(card.competition) ? card.enterCompetitionButton?.button : null,
        }.FirstOrDefault(button => button is { IsRunning: true } && button.IsInteractable());

    private void FollowCups()
    {
        foreach (var cup in Cups)
        {
            for (var step = 0; NextStepOn(OpenCard(cup)) is { } button; step++)
            {
                if (step == MostStepsPerCup)
                    throw Stuck($"The {cup} keeps offering {button.Node.Name}");

                Tap(button);
                Note($"{cup}: {button.Node.Name}");
            }
        }

        GoHome();
    }

    private UILeagueWidgetBase OpenCard(Competition cup)
    {
        Visit<CompetitionScreen>();
        return game.OpenCard(cup);
    }
}
