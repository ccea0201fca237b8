using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>
/// The backend's calls whose work grows with the squad, for a young club and then for the same club holding some nine
/// hundred cricketers, as one does after a hundred seasons: the end of a match, the opening of packs and their purchase.
/// The ratios tell how much dearer each is for the big club; within 1.5 a long career plays as a young one does.
/// </summary>
public sealed class BigClubBackendBench : IBench
{
    private const int Cricketers = 900;
    private const int PacksOpened = 20;

    public string Name => "bigclub";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        var clock = new VirtualClock(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
        List<Figure> figures = [];
        using (var backend = EmbeddedBackend.Open(new BackendOptions(folder.FullName, clock, Seed: 1) { Development = true }))
        {
            var club = new BackendBench.BenchClub(backend, clock);
            // The first season also pays for the runtime's preparing of the code.
            club.PlaySeasons(1);
            OpenPacks(club, GivePacks(backend, club, 1), 1);
            figures.AddRange(Measure(backend, club, "young_club"));

            backend.Dispatcher.Transact(world => world.Tables.playerDatabase.newcomers!.Reach(Cricketers));
            club.Call(AzureFunction.DebugUnlockAllPlayers);
            figures.AddRange(Measure(backend, club, "big_club"));
        }

        foreach (var call in new[] { "match_end", "pack_opening", "pack_purchase" })
        {
            var (young, big) = (figures.Find(Named("young_club", call))!, figures.Find(Named("big_club", call))!);
            figures.Add(new($"big_club_{call}_ratio", big.Value / young.Value));
        }

        folder.Delete(recursive: true);
        return figures;
    }

    /// <returns>Their key.</returns>
    private static string GivePacks(EmbeddedBackend backend, BackendBench.BenchClub club, int count) =>
        backend.Dispatcher.Transact(world =>
        {
            var account = world.FindAccount(club.Id)!;
            var key = account.Tables.packDatabase.GetPack(PackType.NormalMatch)!.id;
            account.Packs.packs.Add(new PackUserDataEntry { key = key, amount = count });
            return key;
        });

    private static void OpenPacks(
        BackendBench.BenchClub club, string key, int count, AzureFunction way = AzureFunction.RequestOpenPack)
    {
        for (var pack = 0; pack < count; pack++)
        {
            club.Call(way, way == AzureFunction.RequestOpenPack
                ? new RequestOpenPack { key = key }
                : new RequestPurchasePack { packID = key });
        }
    }

    private static Predicate<Figure> Named(string subject, string call) => figure => figure.Name == $"{subject}_{call}_median_ms";

    private static IEnumerable<Figure> Measure(EmbeddedBackend backend, BackendBench.BenchClub club, string subject)
    {
        club.TakeTimes(AzureFunction.OnMatchEnd);
        club.PlaySeasons(1);
        var ends = club.TakeTimes(AzureFunction.OnMatchEnd);
        OpenPacks(club, GivePacks(backend, club, PacksOpened), PacksOpened);
        var packs = club.TakeTimes(AzureFunction.RequestOpenPack);
        OpenPacks(club, GivePacks(backend, club, PacksOpened), PacksOpened, AzureFunction.RequestPurchasePack);
        var purchases = club.TakeTimes(AzureFunction.RequestPurchasePack);
        return
        [
            Figure.Median($"{subject}_match_end_median_ms", ends.Select(call => call.Milliseconds)),
            new($"{subject}_match_end_answer_kilobytes", ends.Average(call => call.Length) / 1024.0),
            Figure.Median($"{subject}_pack_opening_median_ms", packs.Select(call => call.Milliseconds)),
            new($"{subject}_pack_opening_answer_kilobytes", packs.Average(call => call.Length) / 1024.0),
            Figure.Median($"{subject}_pack_purchase_median_ms", purchases.Select(call => call.Milliseconds)),
            new($"{subject}_pack_purchase_answer_kilobytes", purchases.Average(call => call.Length) / 1024.0),
        ];
    }
}
