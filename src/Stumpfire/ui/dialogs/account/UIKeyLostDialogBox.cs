using System.Globalization;

namespace Stumpfire.UI;

/// <summary>Tells that this computer's key to the save was lost but the career was not, and lets the player carry on with it.</summary>
public class UIKeyLostDialogBox : UIDialogBox
{
    public Button CarryOnButton = null!;
    public Button StartAfreshButton = null!;
    public Label BodyText = null!;

    private Action? mOnCarryOn;
    private Action? mOnStartAfresh;
    private string mClubName = "";
    private string mKeptIn = "";

    /// <param name="inStanding">
    /// How far the career has come, as the backend tells it: the league's number in the ladder (empty before the first season
    /// is drawn), the season's matches played, the season's matches and the coins. Without it only the club is named.
    /// </param>
    /// <param name="inKeptIn">The folder where a copy of the career is kept if the player starts afresh.</param>
    public void Setup(string inClubName, IReadOnlyList<string> inStanding, string inKeptIn, Action? inOnCarryOn, Action? inOnStartAfresh)
    {
        BodyText.Text = Texts.KeyLostBody.Localise(Career(inClubName, inStanding));
        (mClubName, mKeptIn, mOnCarryOn, mOnStartAfresh) = (inClubName, inKeptIn, inOnCarryOn, inOnStartAfresh);
    }

    /// <summary>The career as the start's own questions name it: the club, its league, the season's matches played and the coins.</summary>
    private static string Career(string inClubName, IReadOnlyList<string> inStanding)
    {
        var club = ReadingMarks.KeepLeftToRight(inClubName.Length > 0 ? inClubName : Texts.SaveStandingUnnamed.Localise());
        if (inStanding is not [var league, var played, var season, var coins]
            || !int.TryParse(played, NumberStyles.None, CultureInfo.InvariantCulture, out var matchesPlayed)
            || !int.TryParse(season, NumberStyles.None, CultureInfo.InvariantCulture, out var matches)
            || !int.TryParse(coins, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coinCount))
        {
            return club;
        }

        var shownCoins = coinCount.ToString("N0", Localisation.numberFormatter);
        var tier = int.TryParse(league, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? Databases.current.leaguesDatabase.GetLeague(number)
            : null;
        return tier is null
            ? Texts.SaveStandingUndrawn.Localise(club, shownCoins, coinCount)
            : Texts.SaveStanding.Localise(club, tier.GetName(), matchesPlayed, matches, shownCoins, coinCount);
    }

    /// <summary>The boot waits for the choice, so the back key must not dismiss it.</summary>
    public override void OnBackKey() { }

    private void Choose(Action? inNext)
    {
        Hide();
        inNext?.Invoke();
    }

    /// <summary>The career left behind drops out of the player's reach, so they are told where its copy goes; going back asks again.</summary>
    private void AskToStartAfresh()
    {
        Hide();
        UIConfirmDialogBox.AskToLeave(
            UIConfirmDialogBox.Icon.SquadWarning,
            Texts.NewCareerTitle,
            Texts.KeyLostAfreshBody.Localise(mClubName, ReadingMarks.KeepLeftToRight(mKeptIn)),
            Texts.SaveStartAfresh,
            () => mOnStartAfresh?.Invoke(),
            Show);
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("key", Palette.Money),
            Heading(Texts.KeyLostTitle),
            Paragraph().As(out BodyText),
            AnswerRow(
                QuietButton(Texts.SaveStartAfresh).OnTap(AskToStartAfresh).As(out StartAfreshButton),
                TextButton(Surface.Go, Texts.SaveCarryOn).OnTap(() => Choose(mOnCarryOn)).As(out CarryOnButton)));
}
