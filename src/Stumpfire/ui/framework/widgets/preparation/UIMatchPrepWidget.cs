/*
 * Shows how ready the starting eleven is for a fixture. Setup takes the rating from
 * MatchPreparation, looks up whether the fixture has a team boost, and passes the results to the
 * Show methods. When an advert completes, OnAdComplete requests the boost for the remembered
 * fixture and passes Setup as the callback that refreshes the display. Sliders may be null and
 * label arrays empty, so a layout can leave parts out.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The match preparation meter, its factors, and the team boost that an advert buys.</summary>
public partial class UIMatchPrepWidget : Component
{
    /// <summary>
    /// Has to equal the number of State members, and matchPreparationColors needs a colour for each
    /// band.
    /// </summary>
    private const int Bands = 5;

    public SliderHLW? overallModifierSlider, fitnessModifierSlider, formModifierSlider, pitchTypeModifierSlider;
    public Label[] overallModifierNums = [], overallModifierTexts = [];
    public Label[] fitnessModifierTexts = [], injuryModifierTexts = [], formModifierTexts = [], pitchTypeModifierTexts = [];
    public Node[] injuryModifierContainers = [], hasTeamBoostContainer = [], noTeamBoostContainer = [];
    public Label[] teamBoostTexts = [];
    public UIFinancesButton? teamBoostButton;

    /// <summary>
    /// Kept so that OnAdComplete knows which fixture the boost is for.
    /// </summary>
    private MatchData? nextMatchData;

    /// <summary>
    /// GetBand casts a number to this enum, so the members have to run from worst to best.
    /// </summary>
    public enum State
    {
        [LocalisationID(Texts.Keys.PrepCritical)] Critical,
        [LocalisationID(Texts.Keys.PrepPoor)] Poor,
        [LocalisationID(Texts.Keys.PrepNormal)] Normal,
        [LocalisationID(Texts.Keys.PrepGood)] Good,
        [LocalisationID(Texts.Keys.PrepSuperb)] Superb,
    }

    /// <summary>
    /// 0.5 gives 2, which is Normal. A full 1 gives 5, so the cap brings it back to Superb, as it
    /// does for a boosted value above 1.
    /// </summary>
    public static State GetBand(float inValue) => (State)Math.Min((int)(inValue * Bands), Bands - 1);

    public void Setup(MatchData? inMatchData)
    {
        nextMatchData = inMatchData;
        var design = DesignData.instance;
        var rating = MatchPreparation.Rate(Game.instance.player.team.startingEleven, inMatchData?.p, design);
        var boosts = Game.instance.leagueManager.leagueUserData.careerLeagueData?.teamBoosts;
        // Comparing with true turns a missing career league or boost list into no boost.
        var isBoosted = inMatchData is not null && boosts?.Contains(inMatchData.r) == true;

        ShowBoost(isBoosted, design.teamBoostOVRBuff);
        SetActive(injuryModifierContainers, rating.injuries > 0);
        SetOptionalTextIntValue(injuryModifierTexts, rating.injuries);
        ShowFactor(fitnessModifierSlider, fitnessModifierTexts, rating.fitnessValue01);
        ShowFactor(formModifierSlider, formModifierTexts, rating.formValue01);
        ShowFactor(pitchTypeModifierSlider, pitchTypeModifierTexts, rating.pitchTypeValue01);
        // The boost is added after the rating has been clamped, so 0.95 with a boost of 0.1 reads
        // 105% and stays in the top band.
        ShowOverall(rating.overallValue01 + (isBoosted ? design.teamBoostOVRBuff : 0));
    }

    public void OnAdComplete()
    {
        if (nextMatchData is { } fixture)
            Game.instance.leagueManager.RequestApplyTeamBoost(fixture.r, () => Setup(fixture));
    }

    private static Color ColourOf(float inValue) => UIColors.instance.matchPreparationColors[(int)GetBand(inValue)];

    private static void ShowBar(SliderHLW? inSlider, float inValue)
    {
        inSlider?.NormalizedValue = inValue;
        inSlider?.FillNode?.Get<Image>()?.Color = ColourOf(inValue);
    }

    private static void ShowFactor(SliderHLW? inSlider, Label[] inLabels, float inValue)
    {
        ShowBar(inSlider, inValue);
        // The cast drops the fraction, so 0.996 reads 99 here, where the rounding in ShowOverall
        // would give 100.
        SetOptionalTextIntValueWithPercentage(inLabels, (int)(inValue * 100));
    }

    private void ShowOverall(float inValue)
    {
        ShowBar(overallModifierSlider, inValue);
        SetTextOptional(overallModifierTexts, GetBand(inValue));
        SetColor(overallModifierTexts, ColourOf(inValue));
        SetOptionalTextIntValueWithPercentage(overallModifierNums, Maths.RoundToInt(inValue * 100));
    }

    private void ShowBoost(bool inIsBought, float inGain)
    {
        SetActive(hasTeamBoostContainer, inIsBought);
        SetActive(noTeamBoostContainer, !inIsBought);
        // Written whether or not the boost is bought, because the offer and the active line share
        // these labels. A gain of 0.1 becomes 10.
        SetOptionalTextIntValueWithSignPercentage(teamBoostTexts, Maths.RoundToInt(inGain * 100));

        // The button forgets its advert action once it has run it, and every fixture has a boost of its own.
        teamBoostButton?.Setup("", 0, 0, null, null, OnAdComplete);
    }
}
