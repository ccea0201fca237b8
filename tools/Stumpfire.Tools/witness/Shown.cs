using System.Globalization;
using System.Text.RegularExpressions;

namespace Stumpfire.Tools;

/// <summary>One figure that a screen shows as gained or lost, as far as its rounding lets it be read.</summary>
public sealed record Statement(string What, double Low, double High)
{
    public bool Covers(int amount) => Low <= amount && amount <= High;

    public override string ToString() => Low == High ? Signed(Low) : $"{Signed(Low)} to {Signed(High)}";

    internal static string Signed(double amount) => amount.ToString("+#,0;-#,0;0", CultureInfo.InvariantCulture);
}

/// <summary>Figures offered together to be collected, by where they stand.</summary>
public sealed record Offer(Node Where, List<Statement> Figures);

/// <summary>
/// What the screens and dialogs on show tell the player that the club gains or loses, read from their labels as a player reads
/// them: a signed figure behind a currency's icon, a row whose icon stands beside its figure, a card's count under its name, and
/// a finished match.
/// </summary>
public static partial class Shown
{
    public const string Money = "money", Influence = "influence", Fans = "fans", Experience = "experience", Played = "matches played";

    /// <summary>The icons that the game draws within a figure, by their place on the sprite sheet.</summary>
    private static readonly Dictionary<int, string> Icons = new() { [0] = Money, [1] = Fans, [2] = Experience, [3] = Influence };

    /// <summary>
    /// The labels that tell of a gain or a loss now, by the screen and the name of the label, with what a figure without an icon
    /// counts. Others that look alike are offers: what a cup, a sponsor or the store's goods would bring.
    /// </summary>
    private static readonly (Type Screen, string Label, string? Plain)[] Rows =
    [
        (typeof(MatchScreen), "currencyAmount", null), (typeof(MatchScreen), "fansAmount", null),
        (typeof(MatchScreen), "xpAmount", null), (typeof(MatchScreen), "tutorialRewardText", null),
        (typeof(MatchScreen), "trackRewardAmount", null),
        (typeof(PostMatchLeagueScreen), "xpLabel", null), (typeof(PostMatchLeagueScreen), "fansLabel", null),
        (typeof(PackRevealScreen), "outAmount", null), (typeof(PackRevealScreen), "cashCapKept", null),
        (typeof(EndSeasonRewardsScreen), "rewardLabel", null),
        (typeof(EndSeasonRewardsScreen), "cashCapKept", null), (typeof(TournamentResultsScreen), "cashCapKept", null),
        (typeof(TournamentResultsScreen), "rewardLabel", null), (typeof(HomeScreen), "collectIncome", null),
    ];

    /// <summary>How far above a label the name of its row may be: a tile that is tapped as a whole names the tile.</summary>
    private const int RowDepth = 3;

    /// <summary>What scales a figure that the game writes short, such as "1.2k".</summary>
    private static readonly Dictionary<string, double> Scales = new() { [""] = 1, ["k"] = 1e3, ["m"] = 1e6, ["b"] = 1e9 };

    /// <summary>Everything on show now, the same figure on two labels of one screen counting twice.</summary>
    public static List<Statement> Read()
    {
        var screen = GameDriver.CurrentScreen?.GetType();
        var statements = new List<Statement>();
        if (GameDriver.CurrentScreen is null)
            return statements;

        statements.AddRange(AwayDialogOnShow());
        statements.AddRange(MatchPackOnShow());
        statements.AddRange(PrizeShotOnShow());
        var rows = Rows.Where(row => row.Screen == screen).ToDictionary(row => row.Label, row => row.Plain);
        if (rows.Count == 0)
            return statements;

        // A row on its way in counts: a player who looks a moment longer sees it.
        var nodes = GameDriver.CurrentScreen!.Node.SelfAndDescendants().Where(Canvas.Shows).ToList();
        foreach (var node in nodes)
        {
            if (node.Get<Label>() is { } label && RowOf(node, rows) is var (isRow, plain) && isRow
                && FigureOf(label, plain) is { } figure)
                statements.Add(figure);
        }

        statements.AddRange(nodes.Select(node => node.Get<UIPackRevealScreenCard>()).OfType<UIPackRevealScreenCard>()
            .SelectMany(CardsOn));
        statements.AddRange(nodes.Select(node => node.Get<UICompetitionsRewardsEntry>()).OfType<UICompetitionsRewardsEntry>()
            .Where(_ => screen == typeof(TournamentResultsScreen)).SelectMany(LegendsOn));
        statements.AddRange(nodes.Select(node => node.Get<UILeagueMatchRewardItem>()).OfType<UILeagueMatchRewardItem>()
            .Where(_ => screen == typeof(PostMatchLeagueScreen)).SelectMany(StepOn));
        if (IsCountedResultOnShow || (GameDriver.CurrentScreen is PostMatchLeagueScreen result && result.resultLabel.Node.ActiveInTree))
            statements.Add(new Statement(Played, 1, 1));

        return statements;
    }

    private static (bool IsRow, string? Plain) RowOf(Node node, Dictionary<string, string?> rows)
    {
        for (var (above, depth) = (node, 0); above is not null && depth <= RowDepth; (above, depth) = (above.Parent, depth + 1))
        {
            if (rows.TryGetValue(above.Name, out var plain))
                return (true, plain);
        }

        return (false, null);
    }

    /// <summary>
    /// The figures beside a collect button that can be tapped now: a sponsor's target, a weekly objective, the store's gift, each
    /// of the store's advert steps not yet watched. Collecting one changes its row, so that an offer whose gain goes from here
    /// was collected, with what the cap would have kept of it.
    /// </summary>
    public static List<Offer> Offers()
    {
        if (GameDriver.CurrentScreen is not { } screen)
            return [];

        var offers = new List<Offer>();
        foreach (var node in screen.Node.SelfAndDescendants().Where(Canvas.Shows))
        {
            (Node Where, Label?[] Labels)[] found = node.Get<UISponsorTarget>() is { } target && IsCollectable(target.collectButton)
                ? [(node, [.. target.rewardAmountLabels, target.keptBackLabel])]
                : node.Get<UIWeeklyObjectiveScreenWidget>() is { } objective && IsCollectable(objective.claimButton)
                    ? [(node, [.. objective.rewardTexts, objective.keptBackLabel])]
                : node.Get<UIStoreScreenDailyRewardEntry>() is { header: { } header } gift && IsCollectable(gift.claimButton.button)
                    ? [(node, [header, gift.keptBackLabel])]
                : node.Get<UIStoreScreenDailyRewardEntry>() is { claimButton.videoRewardButton: { } watch } adverts && IsCollectable(watch)
                    ? AdvertsToCome(adverts)
                    : [];
            offers.AddRange(found.Select(offer => new Offer(offer.Where, [
                .. offer.Labels.OfType<Label>().Where(label => label.Node.ActiveInTree).Select(label => FigureOf(label, null))
                    .OfType<Statement>(),
            ])));
        }

        return offers;

        static bool IsCollectable(Button button) => button.Node.ActiveInTree && button.Interactable;
    }

    /// <summary>The store's advert steps not yet watched, each its money beside what the cap would keep of it.</summary>
    private static (Node, Label?[])[] AdvertsToCome(UIStoreScreenDailyRewardEntry adverts) =>
    [
        .. adverts.adRewardsLabels.Zip(adverts.adKeptBackLabels).Where((_, step) => !adverts.adContainers[step].ActiveInTree)
            .Select(step => (step.First.Node, new Label?[] { step.First, step.Second })),
    ];

    /// <summary>A result on show that counts among the club's matches: the tutorial's friendlies show a reward of their own instead.</summary>
    private static bool IsCountedResultOnShow =>
        GameDriver.IsResultOnShow && GameDriver.CurrentScreen is MatchScreen { matchCompleteWidget.tutorialContainer.ActiveInTree: false };

    /// <summary>The key under which a card of this cricketer is counted.</summary>
    public static string CardsOf(string name) => $"cards of {name}";

    internal static Statement? FigureOf(Label label, string? plain)
    {
        var (what, text) = (plain, label.Text);
        if (what is null)
        {
            var icon = IconTag().Match(text);
            if (!icon.Success || !Icons.TryGetValue(int.Parse(icon.Groups[1].Value, CultureInfo.InvariantCulture), out what))
                return null;

            text = text[(icon.Index + icon.Length)..];
        }

        return SignedFigure(what, text.Trim());
    }

    /// <summary>A figure that says it is a gain or a loss; a bare balance or price says neither.</summary>
    public static Statement? SignedFigure(string what, string text)
    {
        var found = FigurePattern().Match(text);
        if (!found.Success)
            return null;

        var format = Localisation.numberFormatter;
        var digits = found.Groups["digits"].Value.Replace(format.NumberGroupSeparator, "", StringComparison.Ordinal);
        if (!double.TryParse(digits, NumberStyles.AllowDecimalPoint, format, out var amount))
            return null;

        var scale = Scales[found.Groups["scale"].Value.ToLowerInvariant()];
        var decimals = digits.Contains(format.NumberDecimalSeparator, StringComparison.Ordinal)
            ? digits.Length - digits.IndexOf(format.NumberDecimalSeparator, StringComparison.Ordinal) - 1
            : 0;
        var slack = scale == 1 ? 0 : scale * Math.Pow(10, -decimals) / 2;
        var sign = found.Groups["sign"].Value == "+" ? 1 : -1;
        var (low, high) = (sign * (amount * scale - slack), sign * (amount * scale + slack));
        return new Statement(what, Math.Min(low, high), Math.Max(low, high));
    }

    /// <summary>
    /// The prize that the day's shot hit, once it is won: the other targets lie face down by then, and before the shot every
    /// target shows what it may bring.
    /// </summary>
    private static IEnumerable<Statement> PrizeShotOnShow()
    {
        if (GameDriver.CurrentScreen is not PrizeShotScreen shot
            || !(Canvas.Shows(shot.claimButtonContainer) || shot.claimContainers.Any(Canvas.Shows)))
            return [];

        return shot.prizeShotEntries.Select(target => target.rewardData)
            .SelectMany(prize => new[] { prize.cashLabel, prize.keptBackLabel, prize.tokenLabel })
            .Where(label => Canvas.Shows(label.Node)).Select(label => FigureOf(label, null)).OfType<Statement>();
    }

    /// <summary>The cards of a cricketer out of a pack, under the name that his card shows.</summary>
    private static IEnumerable<Statement> CardsOn(UIPackRevealScreenCard card)
    {
        if (card.cardCount.Node.ActiveInTree && NameOn(card.playerData) is { } name
            && CountOnCard().Match(card.cardCount.Text) is { Success: true } count)
        {
            var cards = int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture);
            yield return new Statement(CardsOf(name), cards, cards);
        }
    }

    /// <summary>
    /// The legends that a prize signed, once its tile names them: a card each, or the tile's count when it names one.
    /// </summary>
    private static IEnumerable<Statement> LegendsOn(UICompetitionsRewardsEntry tile)
    {
        if (tile is not { kind: CompetitionsDatabase.ItemType.LegendaryFootballer, headerLabel: { } header, rewardLabel: { } count }
            || PlainCount().Match(count.PlainText) is not { Success: true } read)
            return [];

        var names = header.PlainText.Split(", ");
        var squad = GameDriver.Club.squadManager.cricketers
            .Select(cricketer => GameUtility.GetTruncatedFullName(cricketer.visualData.firstName, cricketer.visualData.lastName))
            .ToHashSet();
        if (!names.All(squad.Contains))
            return [];

        var cards = names.Length == 1 ? int.Parse(read.Groups[1].Value, CultureInfo.InvariantCulture) : 1;
        return names.Select(name => new Statement(CardsOf(name), cards, cards));
    }

    /// <summary>A card's name as a small card writes it; a large card writes the whole name, which is matched to the squad's.</summary>
    private static string? NameOn(UIPlayerData card)
    {
        if (card.shortNameLabels.FirstOrDefault(label => label.Node.ActiveInTree) is { } shortName)
            return shortName.PlainText;

        return card.fullNameLabels.FirstOrDefault(label => label.Node.ActiveInTree) is { } fullName
            && GameDriver.Club.squadManager.cricketers.FirstOrDefault(cricketer => cricketer.fullName == fullName.PlainText) is { } known
            ? GameUtility.GetTruncatedFullName(known.visualData.firstName, known.visualData.lastName)
            : null;
    }

    /// <summary>The step of the match rewards' track that the screen collects, which pulses as it is paid.</summary>
    private static IEnumerable<Statement> StepOn(UILeagueMatchRewardItem step)
    {
        var collecting = step.stateViews[(int)UILeagueMatchRewardItem.RewardState.Current];
        if (collecting.objects.Any(view => view.ActiveInTree) && collecting.RewardText is { } label
            && FigureOf(label, null) is { } figure)
            yield return figure;
    }

    /// <summary>The icon that a figure's text begins with, by its place on the sprite sheet.</summary>
    internal static int? IconTagOf(string text) =>
        IconTag().Match(text) is { Success: true } icon ? int.Parse(icon.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    internal static string WithoutIcon(string text) => IconTag().Replace(text, "").Trim();

    [GeneratedRegex(@"<sprite=(\d+)>")]
    private static partial Regex IconTag();

    [GeneratedRegex(@"^(?<sign>[+\-−])\s*(?<digits>[\d.,  ]*\d)(?<scale>[kKmMbB]?)\b")]
    private static partial Regex FigurePattern();

    [GeneratedRegex(@"^\s*\+(\d+)\s*$")]
    private static partial Regex PlainCount();

    [GeneratedRegex(@"^\s*[x×]\s*(\d+)\s*$")]
    private static partial Regex CountOnCard();
}
