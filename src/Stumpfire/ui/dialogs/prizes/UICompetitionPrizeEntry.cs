/*
 * Draws one prize row in either of two forms. Build makes a row named by position or round and
 * goes with the three-argument Setup that takes a maximum round; BuildForLeague makes a star
 * league row and goes with the Setup that takes league IDs. Both forms end in ShowItems, which
 * turns the reward's types and values into labels.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>One line of a list of prizes: what must be reached, and what it pays.</summary>
public class UICompetitionPrizeEntry : Component
{
    private const string LegendaryIcon = "<sprite=5>";

    /// <summary>
    /// The nullable parts depend on the layout: Build fills this label, BuildForLeague fills
    /// leagueCompetitionsData, and the Setup methods skip whichever parts are null.
    /// </summary>
    public Label? classificationText;
    public GridList rewardList = null!;
    public UICompetitionsData? leagueCompetitionsData;
    public UITeamData? uiTeamData;
    public TextHelpInfo? helpInfo;

    /// <summary>A league position, counted from zero, names the line; below zero the reward's classification does.</summary>
    public void Setup(CompetitionReward inReward, int inMaxRound, int inLeaguePosition)
    {
        Node.Active = true;
        uiTeamData?.Setup(Game.instance.player.team);
        helpInfo?.OnEnter();
        // The top prize is coloured as money: position 0 in a league, or the champion's
        // classification where no position is given.
        var isFirst = inLeaguePosition < 0 ? inReward.classification == Classification.Champion : inLeaguePosition == 0;
        classificationText?.Color = isFirst ? Palette.Money : Palette.Text;
        classificationText?.Text =
            inLeaguePosition < 0 ? NameOf(inReward.classification, inMaxRound) : GameUtility.FormatPosition(inLeaguePosition + 1);
        ShowItems(inReward);
    }

    public void Setup(int inCurrentStarLeagueID, int targetStarLeagueID, CompetitionReward inReward)
    {
        leagueCompetitionsData?.Setup(App.instance.databases.leaguesDatabase.GetLeague(inCurrentStarLeagueID));
        ShowItems(inReward);
    }

    public Node Build() =>
        Well(Strong().FontSize(30).Wrapped().Flex().As(out classificationText), Items()).Pad(Space.Medium, 12).With(this);

    /// <summary>For a star league's prize, or with a title for the prize of taking part. The month's best is outlined.</summary>
    public Node BuildForLeague(TextId? inTitle = null)
    {
        // With a title, neither icons nor nameLabels is filled from this row, so the fixed icon
        // and title stand whatever league Setup passes to the card.
        var card = leagueCompetitionsData = new UICompetitionsData();
        return Well(
                Layers().Backed(Surface.Flat(Color.Clear) with { Outline = Palette.Money }, Space.SmallCorner)
                    .Filling()
                    .Into(ref card.enableIfItsHighestStarLeague),
                inTitle is null ? Picture().Sized(110).Into(ref card.icons) : Icon("cricket", 110, Palette.Quiet),
                Column(inTitle is { } title ? Strong(title) : Strong().Into(ref card.nameLabels), Items()).Gap(Space.Tiny).Flex())
            .Gap(Space.Medium)
            .With(card)
            .With(this);
    }

    /// <summary>
    /// Rounds are counted back from the last. With inMaxRound 4, a classification of value 5 gives
    /// round 0 and one of value 2 gives round 3.
    /// </summary>
    private static string NameOf(Classification inClassification, int inMaxRound) => inClassification switch
    {
        Classification.Champion => Texts.PrizesChampion.Localise(),
        Classification.GroupStage => Texts.CompetitionRowGroupStage.Localise(),
        _ => UILeagueWidgetBase.GetRoundText(inMaxRound - (int)inClassification + 1, inMaxRound),
    };

    /// <summary>
    /// Returns null for an item type that has no text here, and ShowItems leaves it out. Numbers
    /// are parsed with the invariant culture, so a decimal point reads the same in every locale. A
    /// pack's value is its ID and not an amount, so its count is a fixed +1.
    /// </summary>
    private static string? TextOf(ItemType inType, string inValue) => inType switch
    {
        ItemType.Money => Amounts.Money(float.Parse(inValue, CultureInfo.InvariantCulture), inSigned: true),
        ItemType.Influence => Amounts.Influence(float.Parse(inValue, CultureInfo.InvariantCulture), inSigned: true),
        ItemType.CareerXP => $"{GameUtility.GetXPIcon()}+{inValue}",
        ItemType.PackID => $"{App.instance.databases.packDatabase.GetPack(inValue)?.GetInlineIcon()}+1",
        ItemType.LegendaryFootballer => $"{LegendaryIcon}+{inValue}",
        _ => null,
    };

    private Node Items() => Row().Gap(20).Listing(out rewardList, () => Strong().FontSize(29));

    private void ShowItems(CompetitionReward inReward)
    {
        ItemType[] types = [];
        string[] values = [];
        // The call replaces both arrays through the references, and they are then paired by index.
        inReward.GetSortedData(ref types, ref values);
        // OfType drops the null texts, so an unsupported item takes up no label in the row.
        rewardList.Fill<Label, string>(types.Zip(values, TextOf).OfType<string>(), (label, text) => label.Text = text);
    }
}
