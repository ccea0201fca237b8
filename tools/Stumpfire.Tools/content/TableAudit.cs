using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Stumpfire.Tools;

/// <summary>Checks that the tables and design documents load and agree with each other and with the art.</summary>
/// <param name="readAsset">Gives the text at an asset path.</param>
public sealed partial class TableAudit(Func<string, string?> readAsset)
{
    private const int Rarities = (int)Cricketer.Rarity.Count;

    private static readonly Dictionary<Type, string> IrregularPaths = new()
    {
        [typeof(LeaguesDatabase)] = "Databases/LeagueDatabase",
        [typeof(CountrySpritesDatabase)] = "Databases/CountrySpriteDatabase",
        [typeof(UIColors)] = nameof(UIColors),
        [typeof(UIFlags)] = nameof(UIFlags),
        [typeof(SponsorColours)] = nameof(SponsorColours),
    };

    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, (object Content, JsonSource Source)> loaded = [];

    private static IEnumerable<Type> ContentTypes => typeof(Database).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Database).Namespace && type != typeof(Database))
        .Where(type => type.Name.EndsWith(nameof(Database), StringComparison.Ordinal))
        .Union(IrregularPaths.Keys)
        .Union(TitleData.documentTypes);

    public IReadOnlyCollection<string> Run()
    {
        Action[] checks =
        [
            .. ContentTypes.Select<Type, Action>(type => () => CheckNamedSprites(type)),
            CheckCricketers, CheckFaces, CheckNewcomers, CheckUpgrades, CheckStarterSquad, CheckBotSquads, CheckBotLists, CheckBotLooks,
            CheckLeagues, CheckStarSeason, CheckCompetitions, CheckSponsors,
            CheckCareerRoad, CheckCalendar, CheckPacks, CheckPrizeShot, CheckGifts, CheckObjectives, CheckTuningLengths,
            CheckCatalogue, CheckStoreLists, CheckExchangeRates,
            CheckLooks, CheckStarterLooks, CheckPortraits, CheckPalette, CheckChat,
        ];
        foreach (var check in checks)
        {
            try
            {
                check();
            }
            catch (ContentException unreadable)
            {
                problems.Add($"assets/{unreadable.Message}");
            }
        }
        return problems;
    }

    private static string PathOf(Type type) =>
        IrregularPaths.GetValueOrDefault(type) ?? (IsDocument(type) ? DesignDocuments.PathOf(type) : $"Databases/{type.Name}");

    private static bool IsDocument(Type type) => type.IsSubclassOf(typeof(TitleData));

    private T Get<T>() => (T)Load(typeof(T)).Content;

    private (object Content, JsonSource Source) Load(Type type)
    {
        if (loaded.TryGetValue(type, out var asset))
            return asset;

        var path = PathOf(type);
        var text = readAsset(path) ?? (IsDocument(type) ? "{}" : throw new ContentException($"{path}.json: the file is missing"));
        var content = ContentReader.Parse(type, text, path);
        if (IsDocument(type))
            ReadAsServed(type, text);
        return loaded[type] = (content, new JsonSource(text));
    }

    // The game reads a served document with another reader, which knows none of the tables' short forms.
    private static void ReadAsServed(Type type, string text)
    {
        try
        {
            Json.Read(text, type);
        }
        catch (JsonException error)
        {
            throw new ContentException($"{PathOf(type)}.json: {error.Message}");
        }
    }

    private Place At(Type type, int line) => new($"{PathOf(type)}.json", line, problems);

    private Place At<T>(string member) => At(typeof(T), Load(typeof(T)).Source.LineOf(member));

    /// <summary>The member that a selector such as <c>table => table.data</c> ends in.</summary>
    private static string MemberIn(string selector) => selector[(selector.LastIndexOf('.') + 1)..];

    private IEnumerable<(TRow Row, int Index, Place At)> Rows<T, TRow>(
        Func<T, IEnumerable<TRow>> rows, [CallerArgumentExpression(nameof(rows))] string selector = "") =>
        rows(Get<T>()).Select(
            (row, index) => (row, index, At(typeof(T), Load(typeof(T)).Source.LineOf(MemberIn(selector), index))));

    private void RequireLength<T, TRow>(
        int needed, Func<T, IEnumerable<TRow>> rows, [CallerArgumentExpression(nameof(rows))] string selector = "") =>
        At<T>(MemberIn(selector)).RequireLength(MemberIn(selector), rows(Get<T>()), needed);

    private void RequireKnown<T, TId>(
        string kind, IEnumerable<TId> known, Func<T, IEnumerable<TId>> ids,
        [CallerArgumentExpression(nameof(ids))] string selector = "") =>
        At<T>(MemberIn(selector)).RequireKnown(kind, known, ids(Get<T>()));

    private void CheckNamedSprites(Type type)
    {
        var source = Load(type).Source;
        var folderLine = source.LineOf(nameof(DatabaseAsset.spriteFolder));
        var isFolder = (int line) => Load(type).Content is DatabaseAsset { spriteFolder.Length: > 0 } && line == folderLine;
        foreach (var (name, line) in source.Strings.Where(text => NamesSprite(text.Value) && !isFolder(text.Line)))
            At(type, line).Require(ContentArt.Find(name) is not null, $"the sprite {name} is missing");
    }

    private static bool NamesSprite(string text) => text.Split(':', '/') is ["Art" or "icon" or "flag", _, ..];
}
