using System.Globalization;
using Stumpfire.Backend;

namespace Stumpfire.Desktop;

/// <summary>Puts what the start found wrong with the save to the player, in their language, and takes their answer.</summary>
internal static class SaveQuestion
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm";

    /// <summary>The remedy chosen, or null when the player would rather quit, or when no window can be opened.</summary>
    public static SaveRemedy? Ask(SaveTrouble trouble, string dataFolder)
    {
        Console.Error.WriteLine(trouble.Sentence);
        var remedies = trouble.Remedies;
        var chosen = RefusalWindow.Ask(() => Words(trouble), [.. remedies.Select(Label)], dataFolder);

        // Told once the window is closed, whose own log goes with it.
        var answer = chosen is { } taken ? $"chose {remedies[taken]}" : "quit, or left it unanswered";
        Log.Warning($"The start asked: {trouble.Sentence} Offered {string.Join(", ", remedies)} or quitting; the player {answer}.");
        return chosen is { } index ? remedies[index] : null;
    }

    /// <summary>The question's look on whatever host is running, as <see cref="Ask"/> puts it.</summary>
    internal static Node Lay(SaveTrouble trouble) => RefusalWindow.Lay(Words(trouble), [.. trouble.Remedies.Select(Label)]);

    private static string Words(SaveTrouble trouble) => string.Join(
        " ",
        new[] { Finding(trouble), Offer(trouble) }
            .Concat(trouble.Remedies.Select(remedy => Keeps(trouble, remedy)))
            .Append(trouble.AsksAboutKey ? Texts.SaveTroubleKeyFollows.Localise() : null)
            .Append((trouble.Kind == SaveTroubleKind.JournalLost || trouble.HoldsLessThanNoted) && !OffersCopy(trouble)
                ? null
                : Texts.SaveTroubleKept.Localise(ReadingMarks.KeepLeftToRight(trouble.SetAsideFolder)))
            .OfType<string>());

    private static bool OffersCopy(SaveTrouble trouble) => trouble.Remedies.Contains(SaveRemedy.RestoreCopy);

    /// <summary>The copy on offer, by when it was made, where the choices do not name it by the career that it holds.</summary>
    private static string? Offer(SaveTrouble trouble) => !OffersCopy(trouble) || trouble.Copied is not null ? null
        : trouble.HoldsLessThanCopy ? Texts.SaveTroubleCopyHoldsMore.Localise(Time(trouble.Copy!.Made))
        : Texts.SaveTroubleCopy.Localise(Time(trouble.Copy!.Made));

    private static string Finding(SaveTrouble trouble) => trouble.Kind switch
    {
        SaveTroubleKind.Damaged => Texts.SaveTroubleDamaged.Localise(),
        SaveTroubleKind.Empty => Texts.SaveTroubleEmpty.Localise(),
        SaveTroubleKind.Missing => Texts.SaveTroubleMissing.Localise(),
        SaveTroubleKind.RecordDamaged => Texts.SaveTroubleRecord.Localise(RecordWords(trouble.Record).Localise()),
        SaveTroubleKind.RecordMissing => Texts.SaveTroubleRecordMissing.Localise(RecordWords(trouble.Record).Localise()),
        SaveTroubleKind.Replaced => Texts.SaveTroubleReplaced.Localise(),
        SaveTroubleKind.ForeignJournal when trouble.LostChanges is { } lost =>
            Texts.SaveTroubleForeignJournalLost.Localise(lost.ToString(CultureInfo.InvariantCulture), Time(trouble.LastChange)),
        SaveTroubleKind.ForeignJournal => Texts.SaveTroubleForeignJournal.Localise(),
        SaveTroubleKind.JournalLost => Texts.SaveTroubleJournalLost.Localise(Time(trouble.SavedAt)),
        _ when trouble.LostChanges is { } lost =>
            Texts.SaveTroubleJournalCutChanges.Localise(lost.ToString(CultureInfo.InvariantCulture), Time(trouble.LastChange)),
        _ when trouble.HoldsLessThanNoted && trouble.Kept is not null => Texts.SaveTroubleJournalCutNamed.Localise(),
        _ when trouble.HoldsLessThanNoted => Texts.SaveTroubleJournalCut.Localise(),
        _ when trouble.WasCutShort => Texts.SaveTroubleJournalDamaged.Localise(Time(trouble.SavedAt)),
        _ => Texts.SaveTroubleJournalStray.Localise(Time(trouble.SavedAt)),
    };

    /// <summary>What a choice leaves the player with, as they know their career: null for a new one, or one that holds no club.</summary>
    /// <remarks>A club named by the choice before is not named again.</remarks>
    private static string? Keeps(SaveTrouble trouble, SaveRemedy remedy)
    {
        var before = trouble.Remedies.TakeWhile(earlier => earlier != remedy).Select(earlier => Career(trouble, earlier)?.Club);
        var isNamed = Career(trouble, remedy) is { } career && before.Contains(career.Club);
        return remedy switch
        {
            SaveRemedy.CarryOn when trouble.Kept is { } kept =>
                Texts.SaveChoiceKeeps.Localise(Texts.SaveCarryOn, Standing(kept, isNamed)),
            SaveRemedy.RestoreCopy when trouble.Copied is { } copied =>
                Texts.SaveChoiceKeeps.Localise(Texts.SaveRestoreCopy, Standing(copied, isNamed)),
            _ => null,
        };
    }

    private static CareerStanding? Career(SaveTrouble trouble, SaveRemedy remedy) => remedy switch
    {
        SaveRemedy.CarryOn => trouble.Kept,
        SaveRemedy.RestoreCopy => trouble.Copied,
        _ => null,
    };

    /// <param name="isNamed">The club was named just before, and is not again.</param>
    private static string Standing(CareerStanding career, bool isNamed)
    {
        var club = ReadingMarks.KeepLeftToRight(career.Club.Length > 0 ? career.Club : Texts.SaveStandingUnnamed.Localise());
        var coins = career.Coins.ToString("N0", Localisation.numberFormatter);
        return (career.League is { } league ? Databases.current.leaguesDatabase.GetLeague(league) : null) switch
        {
            { } tier when isNamed => Texts.SaveStandingSameClub.Localise(tier.GetName(), career.Played, career.Season, coins, career.Coins),
            { } tier => Texts.SaveStanding.Localise(club, tier.GetName(), career.Played, career.Season, coins, career.Coins),
            _ => Texts.SaveStandingUndrawn.Localise(club, coins, career.Coins),
        };
    }

    private static TextId RecordWords(string? record) => record switch
    {
        nameof(SquadUserData) => Texts.SaveRecordSquad,
        nameof(TeamUserData) => Texts.SaveRecordClub,
        _ => Texts.SaveRecordBalances,
    };

    private static Words Label(SaveRemedy remedy) => remedy switch
    {
        SaveRemedy.RestoreCopy => Texts.SaveRestoreCopy,
        SaveRemedy.StartAfresh => Texts.SaveStartAfresh,
        _ => Texts.SaveCarryOn,
    };

    private static string Time(DateTime? utc) =>
        utc?.ToLocalTime().ToString(TimeFormat, CultureInfo.InvariantCulture) ?? "";
}
