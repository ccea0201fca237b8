/*
 * Repairs a squad record that is missing or lists a cricketer twice. Validate first merges the
 * copies and moves reserves into the open places of the eleven, then signs newcomers for the
 * places still open. DropDuplicates has to run first, because GetVacantPlaces reads every entry
 * and would throw on a null one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Model;

public partial class SquadUserData
{
    /// <summary>
    /// Makes a missing record up from <paramref name="inSquad"/> or a random squad, and rids one of repeated cricketers.
    /// </summary>
    public static void Validate(
        ref TeamUserData? inTeamUserData,
        [NotNull] ref SquadUserData? inUserData,
        Dictionary<string, string>? inUnparsedData = null,
        List<Cricketer>? inSquad = null)
    {
        // A record without repeats is left as it is, even if its eleven has open places.
        if (inUserData != null && !HasDuplicates(inUserData))
            return;

        Log.Warning(inUserData == null ? "Validate Squad Data: Null" : "Validate Squad Data: Duplicates");
        inUserData ??= new SquadUserData();
        inUserData.DropDuplicates();
        if (inUserData.GetVacantPlaces().Count == 0)
            return;

        var newcomers = inSquad ?? PlayerDatabase.GetRandomSquad(inTeamUserData);
        // A repeat among the newcomers is only logged, since Sign takes each id once.
        if (HasDuplicates(newcomers))
            Log.Warning("Validation added duplicates");
        inUserData.Sign(newcomers);
    }

    /// <summary>Keeps the most upgraded copy of each cricketer, and fills the eleven up from the reserves.</summary>
    public void DropDuplicates()
    {
        players = [.. players.OfType<CricketerUserData>().GroupBy(player => player.id).Select(Merge)];
        battingOrder = [.. battingOrder.Distinct()];
        bowlingOrder = [.. bowlingOrder.Distinct()];

        var reserves = players.Where(player => player.fPosID < 0).ToList();
        // The vacant places are listed before the first reserve is fielded, and Zip ends with the
        // shorter side, so surplus reserves stay reserves and surplus places stay open.
        foreach (var (reserve, place) in reserves.Zip(GetVacantPlaces()))
            Field(reserve, place);

        static CricketerUserData Merge(IEnumerable<CricketerUserData> inCopies)
        {
            var kept = inCopies.MaxBy(copy => copy.uLvl)!;
            // The most upgraded copy may be a reserve while another holds a place: copies at level
            // 5, place -1 and level 2, place 4 leave the level 5 record at place 4.
            kept.fPosID = inCopies.FirstOrDefault(copy => copy.fPosID >= 0, kept).fPosID;
            return kept;
        }
    }

    private List<int> GetVacantPlaces() =>
        [.. Enumerable.Range(0, Team.startingElevenCount).Except(players.Select(player => player.fPosID))];

    private void Sign(List<Cricketer> inNewcomers)
    {
        // Cricketers already in the squad are passed over, and if too few others remain, some
        // places stay open.
        var unsigned = inNewcomers.DistinctBy(cricketer => cricketer.databaseId)
            .Where(cricketer => !HasFootballer(cricketer.databaseId));
        foreach (var (cricketer, place) in unsigned.Zip(GetVacantPlaces()))
        {
            var record = new CricketerUserData
            {
                id = cricketer.databaseId,
                shirt = place + 1,
                uLvl = cricketer.upgradeLevel,
                rarity = cricketer.userData?.rarity ?? cricketer.data.rarity,
            };
            players.Add(record);
            Field(record, place);
        }
    }

    private void Field(CricketerUserData inPlayer, int inPlace)
    {
        inPlayer.fPosID = inPlace;

        // An empty order stands for the default one, and stays empty.
        foreach (var order in new[] { battingOrder, bowlingOrder })
        {
            if (order.Count > 0 && !order.Contains(inPlayer.id))
                order.Add(inPlayer.id);
        }
    }
}
