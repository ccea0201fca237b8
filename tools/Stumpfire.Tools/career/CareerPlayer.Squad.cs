/*
 * Spends money and influence on the eleven before a match. ImproveSquad buys packs, pays for
 * recovery, swaps in better reserves, heals the injured and upgrades, in that order, and its loops
 * look at the squad afresh after each action until nobody passes their test. BringIn, Treat and
 * Upgrade reach a cricketer's card through Select. WorthToday, the overall rating cut for poor
 * fitness, decides the swaps.
 */
using static Stumpfire.Rules.Model.Cricketer;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// Picking, healing and upgrading the eleven.
public sealed partial class CareerPlayer
{
    /// <summary>How much better a reserve must be to take a starter's place.</summary>
    private const float SwapMargin = 0.5f;

    /// <summary>Below this, a cricketer may be hurt in the next match.</summary>
    private const int RiskyFitness = 55;

    /// <summary>Kept back for injuries.</summary>
    private const int SpareInfluence = 20;

    private const float CardPatienceSeconds = 30;

    /// <summary>
    /// True while a starter lacks only the cost of an upgrade, or a wanted find costs more than the
    /// club has. It holds BuyPacks back from NormalIAP packs, and PlayMatch counts the matches
    /// played in this state.
    /// </summary>
    private static bool IsSaving =>
        Squad.startingEleven.Exists(starter => starter.CanUpgrade(inIgnoreCost: true) && !starter.CanUpgrade())
        || WantedFinds.Any(find => find.purchaseCost > Money);

    private static bool IsInjured(Cricketer cricketer) => cricketer.userData!.fitness == Fitness.Injured;

    /// <summary>
    /// The switch binds tighter than the multiplication, so the rating is scaled by the chosen arm.
    /// An 80 is worth 72 when tired, 56 when exhausted and 0 when injured.
    /// </summary>
    private static float WorthToday(Cricketer cricketer) => cricketer.GetOverallForUI() * cricketer.userData!.fitness switch
    {
        Fitness.Injured => 0,
        Fitness.Exhausted => 0.7f,
        Fitness.Tired => 0.9f,
        _ => 1,
    };

    /// <summary>
    /// Needs at least one starter in the position, since MinBy gives null for none.
    /// </summary>
    private static Cricketer Weakest(Position position) => Squad.GetStarters(position).MinBy(WorthToday)!;

    private static UISquadCricketerWidget? ShownCardOf(Cricketer cricketer) =>
        CurrentScreen!.Node.FindAllInChildren<UISquadCricketerWidget>()
            .LastOrDefault(card => card.IsRunning && card.cricketer?.databaseId == cricketer.databaseId);

    /// <summary>A big squad deals its cards over many frames, so the card may come some frames after the tab.</summary>
    private UISquadCricketerWidget CardOf(Cricketer cricketer)
    {
        if (!game.TryRunUntil(() => ShownCardOf(cricketer) is not null, CardPatienceSeconds))
            throw Stuck($"No card shows a {cricketer.data.position} of {cricketer.GetOverallForUI()}");

        return ShownCardOf(cricketer)!;
    }

    private void ImproveSquad()
    {
        if (!ImprovesSquad)
            return;

        BuyPacks();
        while (Squad.startingEleven.Find(IsWorthRefreshing) is { } weary)
            Treat(weary, "recover");

        // Swaps come before healing because an injured starter is worth 0 and gives way to a fit
        // reserve, so influence goes only to those still in the eleven. Each swap raises the
        // eleven's worth by more than SwapMargin, which keeps two cricketers from changing places
        // for ever.
        while (Squad.reservePlayers.Where(DeservesPlace).MaxBy(WorthToday) is { } reserve)
            BringIn(reserve);

        while (Squad.startingEleven.Find(IsWorthHealing) is { } patient)
            Treat(patient, "heal");

        while (Squad.startingEleven.Where(starter => starter.CanUpgrade())
            .MinBy(starter => starter.GetUpgradeCost()) is { } pupil)
            Upgrade(pupil);

        GoHome();

        // A fit 73 replaces a tired 80, as 73 is above 72 + 0.5; a fit 72 does not.
        static bool DeservesPlace(Cricketer reserve) =>
            WorthToday(reserve) > WorthToday(Weakest(reserve.data.position)) + SwapMargin;

        static bool IsWorthRefreshing(Cricketer starter) =>
            !IsInjured(starter) && starter.userData!.fitnessNum < RiskyFitness && Influence >= SpareInfluence;

        static bool IsWorthHealing(Cricketer starter) =>
            IsInjured(starter) && Influence >= DesignData.instance.recoverInjuryCosts[(int)starter.data.rarity];
    }

    private void BringIn(Cricketer reserve)
    {
        // Chosen before the swap, since afterwards Weakest would look at a changed eleven.
        var starter = Weakest(reserve.data.position);
        Select(reserve);
        Tap("swapButton");
        // A lone starter is replaced without asking. With more, the panel's card is matched by
        // databaseId.
        if (Squad.GetStarters(reserve.data.position).Count > 1)
        {
            var choices = ((SquadScreen)CurrentScreen!).swapCricketerWidget.cricketers;
            Tap(choices.First(card => card.IsRunning && card.cricketer?.databaseId == starter.databaseId).selectButton);
        }

        // If a swap failed unnoticed, the reserve would still deserve the place and ImproveSquad
        // would try him again until the clicks ran out.
        if (!Squad.IsStartingElevenPlayer(reserve.databaseId))
            throw Stuck("A swap did not take");

        Note($"swaps a {starter.GetOverallForUI()} ({starter.userData!.fitness}) for a {reserve.GetOverallForUI()}");
    }

    private void Treat(Cricketer patient, string treatment)
    {
        Select(patient);
        Tap(treatment, "close");
        Note($"pays for a starter to {treatment}");
    }

    private void Upgrade(Cricketer pupil)
    {
        Select(pupil);
        Tap("upgrade", "continueButton", "continueButton");
        Note($"upgrades a {pupil.data.rarity} to {Squad.GetCricketer(pupil.databaseId)!.GetOverallForUI()}");
    }

    private void Select(Cricketer cricketer)
    {
        Visit<SquadScreen>();
        Tap($"tab{cricketer.data.position}");
        Tap(CardOf(cricketer).selectButton);
    }
}
