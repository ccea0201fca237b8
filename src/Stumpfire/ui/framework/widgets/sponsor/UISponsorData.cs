/*
 * Fills a sponsor card from a Sponsor and the deal in its data. Setup is the way in, and may run
 * again on the same card; it hands the wording to Describe, each of the two fees to ShowFee and
 * the chip to ShowDifficulty. Numbers reach the localised texts through the static slots of
 * StringVariableParser, so each slot has to be written just before the text that reads it. A card
 * may lack some parts, so their fields can be null or empty.
 */
using static Stumpfire.Career.FinancesManager;
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Career.Sponsor;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A shirt sponsor's deal: who, for how long, what it asks and what it pays.</summary>
public partial class UISponsorData : Component
{
    private const string NoFee = "<sprite index=0>-";

    /// <summary>The targets that the card words in its own way, with the length of the deal.</summary>
    private static readonly Dictionary<SponsorBonusType, TextId> CardTexts = new()
    {
        [SponsorBonusType.EarnPoints] = Texts.SponsorCardPoints,
        [SponsorBonusType.Wins] = Texts.SponsorCardWins,
        [SponsorBonusType.Goals] = Texts.SponsorCardRuns,
        [SponsorBonusType.CleanSheets] = Texts.SponsorCardWickets,
        [SponsorBonusType.ConsecutiveWins] = Texts.SponsorCardWinStreak,
        [SponsorBonusType.Unbeaten] = Texts.SponsorTargetUnbeaten,
    };

    public Image[] logos = [];
    public Label? nameLabel, lengthLabel, descriptionLabel, upfrontMoneyLabel, bonusMoneyLabel, difficultLabel;
    public Node? difficultyContainer, bonusAmountObject, upfrontAmountObject;
    public Node[] bonusMoneyAmounts = [], upfrontMoneyAmounts = [];

    /// <summary>Only for an offer, whose signing fee is paid as it is signed.</summary>
    public Label? upfrontKeptLabel;

    /// <summary>Only for a card that shows the current sponsor: an offer has no matches remaining.</summary>
    public UISegmentSlider? timeRemainingSlider;

    public void Setup(Sponsor inSponsor)
    {
        var deal = inSponsor.data;
        timeRemainingSlider?.Setup(0, deal.length, inWholeValues: true, interactable: false);
        timeRemainingSlider?.SetValue(inSponsor.GetRemainingLength());
        SetSpriteOptional(logos, inSponsor.icon);
        nameLabel?.Text = deal.name;
        // The length goes into the shared slot before the text is set, and Describe overwrites the
        // same slot right after. Keep each write next to its own text.
        StringVariableParser.intValue1 = deal.length;
        SetTextOptional(lengthLabel, Texts.SponsorCardLength);
        descriptionLabel?.Text = Describe(inSponsor);
        ShowFee(deal.upfrontFee, upfrontMoneyLabel, upfrontAmountObject, upfrontMoneyAmounts);
        // CashCap.Show is called only when the layout made this label, which a bare row does not.
        // The bonus has no such figure.
        if (upfrontKeptLabel is not null)
            CashCap.Show(upfrontKeptLabel, CashCap.KeptBackOf(deal.upfrontFee));
        ShowFee(deal.bonusFee, bonusMoneyLabel, bonusAmountObject, bonusMoneyAmounts);
        ShowDifficulty(deal.difficulty);
    }

    /// <summary>
    /// Returns the card's own wording for the bonus types in CardTexts and the sponsor's
    /// description for the others. Both slots are filled first, whichever is used.
    /// </summary>
    private static string Describe(Sponsor inSponsor)
    {
        var deal = inSponsor.data;
        // An unbeaten target runs for the whole deal, so its first number is the length. With a
        // length of 5 and a target of 3, a Wins deal gets 3 and 5, an Unbeaten deal 5 and 5.
        StringVariableParser.intValue1 = deal.bonusType == SponsorBonusType.Unbeaten ? deal.length : deal.bonusTarget;
        StringVariableParser.intValue2 = deal.length;
        return CardTexts.TryGetValue(deal.bonusType, out var text)
            ? text.Localise()
            : inSponsor.GetDescription((int)SponsorTarget.Principal);
    }

    private static void ShowFee(int inFee, Label? inLabel, Node? inHeap, Node[] inBands)
    {
        // A fee of 0 shows the dash of NoFee and, below, hides the heap of money.
        inLabel?.Text = inFee == 0 ? NoFee : $"{GetCurrencyIcon(Currency.Money)}+{GetAutoScaledCurrencyString(inFee)}";
        SetActive(inHeap, inFee > 0);
        // The design data turns the size of the fee into the index of the picture to show.
        SetActive(inBands, true, SponsorsDesignData.instance.GetMoneyAmountIndex(inFee));
    }

    /// <summary>
    /// Medium counts as the plain case and hides the chip. Its old text and colour stay, and the
    /// next Easy or Hard overwrites them.
    /// </summary>
    private void ShowDifficulty(SponsorDifficulty inDifficulty)
    {
        SetActive(difficultyContainer, inDifficulty != SponsorDifficulty.Medium);
        if (inDifficulty is SponsorDifficulty.Easy or SponsorDifficulty.Hard)
        {
            var isEasy = inDifficulty == SponsorDifficulty.Easy;
            SetTextOptional(difficultLabel, isEasy ? Texts.SponsorCardEasy : Texts.SponsorCardHard);
            difficultLabel?.Color = isEasy ? UIColors.instance.sponsorEasyColor : UIColors.instance.sponsorHardColor;
        }
    }
}
