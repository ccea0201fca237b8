/*
 * Adds cricketers to a club's squad, removes them, and changes their level, roles and looks. Found
 * builds a squad from a list of ids by way of Sign and SetLevel, and Begin uses it for a new
 * career. Release does its work inside LineUp.Change, so that gaps in the side are filled and
 * checked before it answers. The extension methods Member, PositionOf and RatingsOf are the
 * lookups that the other squad classes use too.
 */
namespace Stumpfire.Backend;

/// <summary>Who belongs to a club: its first squad, its signings and those it lets go.</summary>
internal static class Roster
{
    public const int NoSeed = -1;

    /// <summary>Gives a club a new squad, whose first eleven start and bat in the order given.</summary>
    public static void Found(Account account, IReadOnlyList<int> ids, IReadOnlyList<int>? upgradeLevels = null)
    {
        var squad = account.Squad = new SquadUserData();
        foreach (var (index, id) in ids.Index())
        {
            var player = Sign(account, id);
            player.fPosID = index < LineUp.Size ? index : LineUp.Bench;
            // A missing list, or one shorter than the ids, gives level 0.
            SetLevel(account, player, upgradeLevels?.ElementAtOrDefault(index) ?? 0);
        }

        // Comes after the loop because Fits counts the starters by position. FindIndex gives -1
        // when no formation suits them, and the first is then used.
        squad.formationIndex = Math.Max(
            0, account.Design<DesignData>().formations.FindIndex(shape => LineUp.Fits(account, shape)));
        Orders.Complete(account);
        // Every role and the captaincy go to the first id, so the list must not be empty.
        Array.Fill(account.Club.teamRoles, squad.captainID = ids[0]);
    }

    /// <summary>Puts a cricketer whom the club has not got on its bench.</summary>
    public static CricketerUserData Sign(Account account, int id, int seed = NoSeed)
    {
        var players = account.Squad.players;
        var entry = account.Tables.playerDatabase.GetData(id);
        var player = new CricketerUserData
        {
            id = id,
            seed = seed,
            rarity = entry.rarity,
            visualID = entry.visualID,
            fitnessNum = Recovery.FullFitness,
            shirt = FirstFreeShirt(players),
        };
        SetLevel(account, player, 0);
        players.Add(player);
        return player;
    }

    /// <summary>The lowest number that nobody in the squad wears; a pack signs several at a time into a squad of hundreds.</summary>
    private static int FirstFreeShirt(List<CricketerUserData> players)
    {
        // Covers the numbers 1 to n + 1 for n cricketers, who can wear at most n of them, so one
        // is sure to be free. With shirts 1, 2 and 4 the array has five slots and the answer is 3.
        // Higher numbers can be passed over, as they cannot be the lowest free one.
        var worn = new bool[players.Count + 2];
        foreach (var other in players)
        {
            if (other.shirt > 0 && other.shirt < worn.Length)
                worn[other.shirt] = true;
        }

        return Array.IndexOf(worn, false, 1);
    }

    /// <summary>
    /// The level is stored before the rating is read, since RatingsOf uses uLvl. Change levels
    /// through this method, or ovr01, by which LineUp ranks cricketers, falls out of step.
    /// </summary>
    public static void SetLevel(Account account, CricketerUserData player, int level)
    {
        player.uLvl = level;
        player.ovr01 = account.RatingsOf(player).overall01;
    }

    /// <summary>The cricketer whom a request names.</summary>
    public static CricketerUserData Member(this Account account, int id) =>
        account.Squad.GetFootballer(id) ?? throw Refusal.NotFound($"Cricketer {id} is not in the squad.");

    public static Cricketer.Position PositionOf(this Account account, CricketerUserData player) =>
        account.Tables.playerDatabase.GetData(player.id).position;

    public static CricketerRatings RatingsOf(this Account account, CricketerUserData player) => new(
        account.Tables.playerDatabase.GetData(player.id),
        player.uLvl,
        account.Tables.playerUpgradeDatabase,
        account.Design<PlayersDesignData>().statUIScale);

    [CloudFunction(AzureFunction.GetInitialSquad)]
    public static GetInitialSquadResult GetInitial(Account account) =>
        new() { squadUserData = account.Squad, teamUserData = account.Club };

    [CloudFunction(AzureFunction.RequestUpgradePlayer)]
    public static UpgradePlayerResult Upgrade(Account account, RequestUpgradePlayer request)
    {
        var player = account.Member(request.footballerID);
        var steps = account.Tables.playerUpgradeDatabase.GetUpgradeEntry(player.rarity);
        // The tables are indexed by the present level: entry 0 pays for the step from 0 to 1, so
        // with five entries the highest level is 5. This check has to come before the lookups
        // below, which would otherwise run past the end.
        Require.Allowed(player.uLvl < steps.cards.Length, "The cricketer is at his highest level.");
        Require.Allowed(player.dupls >= steps.cards[player.uLvl], "The cricketer needs more cards.");

        account.Wallet.Spend(CostData.Money(steps.costs[player.uLvl]), FinanceKinds.Category.Footballers);
        // Taken off before SetLevel, while uLvl still points at the step being paid for.
        player.dupls -= steps.cards[player.uLvl];
        SetLevel(account, player, player.uLvl + 1);
        Cards.Collect(account, account.Design<DesignData>().rarityLevelPoints[(int)player.rarity]);
        return new() { squadUserData = account.Squad, packUserData = account.Packs, financeResult = account.Wallet.Result() };
    }

    [CloudFunction(AzureFunction.RequestReleasePlayers)]
    public static ReleasePlayersResult Release(Account account, RequestReleasePlayers request)
    {
        Require.Valid(request.footballerIDs.Count > 0, "Nobody is named for release.");
        LineUp.Change(account, () =>
        {
            // The ids are looked up lazily, each one only after the men before it have left the
            // list. The loop runs over the ids and not over players, so removing from players does
            // not disturb it.
            foreach (var player in request.footballerIDs.Select(account.Member))
            {
                var fee = account.Design<PlayersDesignData>().releaseRewardByRarity[(int)player.rarity];
                account.Wallet.Earn(CostData.Money(fee), FinanceKinds.Category.Footballers);
                account.Training.trainingJobs.RemoveAll(job => job.footballerId == player.id);
                account.Squad.players.Remove(player);
            }

            // Runs after all the removals, so that nobody who is leaving is picked. If too few of
            // a position remain, places stay empty and Change refuses the release.
            LineUp.PickForFormation(account);
        });

        // Rebuilds the timer lists, which may still hold the times of those released.
        Recovery.CatchUp(account);
        return new()
        {
            squadUserData = account.Squad,
            trainingUserData = account.Training,
            financesResult = account.Wallet.Result(),
        };
    }

    [CloudFunction(AzureFunction.RequestSetTeamRoles)]
    public static TeamUserData SetRoles(Account account, RequestSetTeamRoles request)
    {
        var club = account.Club;
        // Zip stops at the shorter list, so without this check a short request would leave roles
        // unexamined.
        Require.Valid(request.roles.Length == (int)TeamRole.Count, "Every role needs a holder.");

        // A release does not answer with the club's record, so the game may still name a holder who has left.
        Require.Allowed(
            request.roles.Zip(club.teamRoles).All(role => role.First == role.Second || account.Squad.HasFootballer(role.First)),
            "A role can only go to a member of the squad.");

        club.teamRoles = request.roles;
        club.FillRoles(account.Squad, account.Random);
        // Read after FillRoles, so that the squad and the club name the same captain.
        account.Squad.captainID = club.teamRoles[(int)TeamRole.Captain];
        return club;
    }

    [CloudFunction(AzureFunction.RequestUpdateIDs, AnswerUnread = true)]
    public static UpdateIDsResult SetLooks(Account account, RequestUpdateIDs request)
    {
        Require.Valid(request.ids.Count == request.newIds.Count, "Each cricketer needs one look.");
        foreach (var (id, looksId) in request.ids.Zip(request.newIds))
        {
            // The look must belong to the cricketer even if he has left the squad; only the change
            // itself is skipped for him.
            var isHis = account.Tables.footballerVisualsDatabase.data.Any(looks => looks.id == looksId && looks.dataID == id);
            Require.Valid(isHis, $"Cricketer {id} has no look {looksId}.");

            // The game reports on the squad that it is about to replace, so he may just have been released.
            if (account.Squad.GetFootballer(id) is { } player)
                player.visualID = looksId;
        }

        return new() { squadUserData = account.Squad };
    }

    [Reaction(Order = ReactionOrder.Early)]
    private static void Begin(Account account, NewCareer _)
    {
        var start = account.Design<GameStartDesignData>();
        Found(account, start.initialSquadIDs);
        // Found has given every role to the first id, so the chosen captain is set after it; the
        // other roles stay as they are.
        account.Club.teamRoles[(int)TeamRole.Captain] = account.Squad.captainID = start.initalCaptain;
    }
}
