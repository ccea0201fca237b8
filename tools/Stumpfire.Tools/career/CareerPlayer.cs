using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

/// <summary>
/// A sensible player, who sits down twice a day for a few matches and sees to the club in between. It watches no adverts and uses
/// no cheats. Being stuck or meeting an error is a <see cref="DriverException"/>.
/// </summary>
public sealed partial class CareerPlayer(GameDriver game)
{
    public const int UsualSitting = 3;

    private const int SittingsPerDay = 2;
    private const int MostSittingsPerSeason = 60;
    private const float HurriedFrameSeconds = 0.1f;

    private readonly Queue<SeasonReport> finished = [];
    private int sittings;

    /// <summary>When false, the club collects its rewards and plays its matches with the eleven that left the tutorial.</summary>
    public bool ImprovesSquad { get; init; } = true;

    public int MatchesPerSitting { get; init; } = UsualSitting;

    /// <summary>
    /// The money that the club is given back up to as each sitting begins, set in the backend's save without a line in its books,
    /// so that a tester meets the money cap without playing the seasons to it, and stays near it whatever the club spends. It is
    /// held to the cap.
    /// </summary>
    public int? HeldMoney { get; init; }

    /// <summary>Told of each league match played, with the milliseconds from the home screen to the home screen.</summary>
    public event Action<double>? MatchPlayed;

    /// <summary>Is told of every match and purchase.</summary>
    public Action<string>? Diary { get; init; }

    private static int Money => Game.instance.financesManager.money;

    private static int Influence => Game.instance.financesManager.influence;

    private static SquadManager Squad => Club.squadManager;

    private int Day => (sittings + SittingsPerDay - 1) / SittingsPerDay;

    public SeasonReport PlaySeason()
    {
        for (var i = 0; finished.Count == 0; i++)
        {
            if (i == MostSittingsPerSeason)
                throw Stuck("The season does not end");

            Sit();
        }

        return finished.Dequeue();
    }

    private static int RatingOf(Team club) => (int)Math.Round(club.startingEleven.Average(starter => starter.GetOverallForUI()));

    private void Sit()
    {
        clicksLeft = MostClicksPerMatch * MatchesPerSitting;
        SitDownToShop();
        Arrive();
        CollectGifts();
        ClaimMissedResults();
        FollowCups();
        for (var match = 0; match < MatchesPerSitting; match++)
        {
            CollectRewards();
            SeeToSponsor();
            OpenPacks();
            SeeToSeason();
            ImproveSquad();
            if (!Squad.CanPlayMatch())
            {
                Note("waits for an injury to heal");
                break;
            }

            var milliseconds = DecadeTimes.Time(PlayMatch);
            MatchPlayed?.Invoke(milliseconds);
        }

        OpenPacks();
        SeeToStaff();
        LookAtStandings();
    }

    private void Arrive()
    {
        game.KeepsGreetings = true;
        if (sittings++ == 0)
        {
            game.FollowTutorialUntil(() => IsPastTutorial);
            game.FrameSeconds = HurriedFrameSeconds;
            if (HeldMoney is not null)
            {
                HoldMoney();
                game.Restart();
            }
        }
        else
        {
            HoldMoney();
            game.Restart(away: TimeSpan.FromDays(1) / SittingsPerDay);
        }

        GoHome();
    }

    /// <summary>Gives the club back its held money, for the game to read at its next start; the books keep what the career earned.</summary>
    private void HoldMoney()
    {
        if (HeldMoney is not { } held || Money >= held)
            return;

        var money = Math.Min(held, DesignData.instance.cashAmountCap);
        game.RunUntil(() => game.Line.Unanswered == 0);
        game.Arrange(account => account.Wallet.Open(FinanceKinds.Currency.Money, Math.Max(money, account.Wallet.Money)));
        Note($"is given back its money up to {money}");
    }

    private void Note(string what) => Diary?.Invoke($"  day {Day}, money {Money}, influence {Influence}: {what}");
}
