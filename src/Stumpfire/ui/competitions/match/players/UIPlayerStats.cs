/*
 * Shows one cricketer's identity, condition, rating and match figures in whatever fields a layout
 * has wired. Calls lead to the Setup that takes a SimPlayer: it refreshes the identity only when
 * the player changes, and the rest on each call. ShowContest feeds it the bowler and batters of
 * the live match, while the Cricketer overload first finds or makes a SimPlayer. The remembered
 * player also decides whether a portrait that arrives late may still be shown.
 */
using static System.FormattableString;
using Position = Stumpfire.Rules.Model.Cricketer.Position;

namespace Stumpfire.UI;

/// <summary>One cricketer in a match. Each layout wires the fields that it has room for, and the rest are skipped.</summary>
public partial class UIPlayerStats : Component
{
    /// <summary>
    /// Used for the pitch type icons when the player's preferred type is not that of the match.
    /// </summary>
    private const float OffPitchAlpha = 0.2f;

    // Who he is.
    public UITeamData? teamData;
    public UICardColors? cardColors;
    public UIPlayerData? playerData;
    public Image? positionSprite, portrait;
    /// <summary>
    /// Arrays start empty and single fields start null, so a part that no layout wired is passed
    /// over without a check in each place.
    /// </summary>
    public Image[] flag = [], teamColorBackings = [];
    public Label? maindHandLabel;
    public Label[] nameLabel = [], positionDescriptionLabel = [], teamColors = [];

    // What shape he is in.
    public UIEnergyBar? energyBar;
    public UIConfidenceBar? confidenceBar;
    public Node? fitnessContainer;
    public SliderHLW? fitnessSlider;
    public Label[] fitnessLabel = [];
    public Node[] injuryContainers = [], formContainers = [], pitchTypeContainers = [];
    public NodeGroup? pitchTypeCanvas;

    // How good he is.
    public Label? mainStatLabel;
    public Label[] mainStatNumericLabel = [], statLabels = [];
    public Node[] mainStatContainer = [], traitIconActiveContainers = [];
    public UITraitEntry? traitContainer;
    public UIMatchUpEntry? matchUpEntry;
    public UIPowerMatchUpEntry? powerMatchUpEntry;
    public UIStarEntries? starEntries;

    /// <summary>
    /// The player shown last. Setup compares against it to skip the identity work, and OnPortrait
    /// to drop a picture of somebody else.
    /// </summary>
    private SimPlayer? mCurrentPlayer;

    public SimPlayer? currentPlayer => mCurrentPlayer;

    private static UIColors colors => UIColors.instance;

    /// <summary>Fills panels with the bowler and the two batters who are in the middle.</summary>
    public static void ShowContest(UIPlayerStats inBowler, UIPlayerStats[] inBatters)
    {
        var batting = LiveMatch.battingSide;
        inBowler.Setup(LiveMatch.bowlingSide.currentBowler, Position.Bowler, false);
        // Zip stops at the shorter list, so a panel without a matching batter keeps what it showed
        // before. Only the batter who is currentBatter is passed as active.
        foreach (var (panel, batter) in inBatters.Zip(batting.currentBatters))
            panel.Setup(batter, Position.Batter, batter == batting.currentBatter);
    }

    public void Setup(Cricketer cricketer)
    {
        // Outside a running simulation, or when it does not know the cricketer, a temporary
        // SimPlayer with a team of its own stands in, so the same panel works away from a match.
        var player = SimManager.instance?.simData.GetPlayer(cricketer) ?? new SimPlayer(cricketer, new SimTeam(cricketer.team));
        Setup(player, cricketer.data.position, false);
    }

    public void Setup(SimPlayer inPlayer, Position inPosition, bool isActiveBatter)
    {
        if (inPlayer != mCurrentPlayer)
        {
            // Set before ShowIdentity, because its portrait callback compares against this field;
            // a picture delivered at once would otherwise be taken for an old player's and
            // dropped.
            mCurrentPlayer = inPlayer;
            ShowIdentity(inPlayer);
        }

        ShowCondition(inPlayer, inPosition);
        ShowRating(inPlayer, inPosition);
        ShowBatting(inPlayer, isActiveBatter);
        ShowBowling(inPlayer);
        // The pattern fails both when there is no innings and when the over index is negative.
        // Index 0, the first over, passes.
        if (LiveMatch.currentInnings is { currentOverIndex: >= 0 } innings)
            ShowComingBall(inPlayer, inPosition, innings);
    }

    /// <summary>
    /// Runs only when the player changes, so anything that can change during a match for the same
    /// player belongs in one of the other Show methods.
    /// </summary>
    private void ShowIdentity(SimPlayer inPlayer)
    {
        var (cricketer, data) = (inPlayer.player, inPlayer.data);
        InterfaceUtility.SetTextOptional(nameLabel, inPlayer.GetName(false));
        InterfaceUtility.SetTextOptional(positionDescriptionLabel, data.GetPositionDescription);
        InterfaceUtility.SetSpriteOptional(flag, UIFlags.instance.GetFlag(cricketer.country));
        InterfaceUtility.SetColor(inPlayer.team.color, [.. teamColors, .. teamColorBackings]);
        maindHandLabel?.Text = data.mainHand == Cricketer.MainHand.Right ? "RH" : "LH";
        // A bowler's icon depends on how he bowls, and anybody else's on his position. The two
        // sprite arrays are indexed by different enums.
        positionSprite?.Sprite =
            data.position == Position.Bowler
                ? colors.bowlingSprites[(int)data.bowlType]
                : colors.positionSprites[(int)data.position];
        cardColors?.Setup(data.rarity, false);
        teamData?.Setup(inPlayer.team.team);
        playerData?.Setup(cricketer, Cricketer.PlayerOrder.Count, UIPlayerData.StatMode.Count);
        if (portrait != null)
            cricketer.LoadPortrait(OnPortrait);

        // A picture that had to be fetched may arrive after the panel has moved on to somebody else.
        void OnPortrait(Sprite inSprite)
        {
            if (mCurrentPlayer == inPlayer)
                InterfaceUtility.SetSpriteOptional(portrait, inSprite);
        }
    }

    private void ShowCondition(SimPlayer inPlayer, Position inPosition)
    {
        InterfaceUtility.SetActive(
            energyBar, FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.EnergyBar));
        // The bar is set up even when the feature is switched off and it is hidden.
        energyBar?.Setup(inPlayer, inPosition);
        confidenceBar?.Setup(inPlayer);

        var isInjured = inPlayer.fitnessState == Cricketer.Fitness.Injured;
        fitnessContainer?.Active = !isInjured;
        InterfaceUtility.SetActive(injuryContainers, isInjured);
        // Fitness runs to 100 and the slider to 1, so 85 becomes 0.85. The colour comes from the
        // fitness state, not from the number.
        InterfaceUtility.SetSliderValueAndColorOptional(
            fitnessSlider, inPlayer.fitness / 100, colors.fitnessColors[(int)inPlayer.fitnessState]);
        InterfaceUtility.SetOptionalTextIntValue(fitnessLabel, Maths.RoundToInt(inPlayer.fitness));
        InterfaceUtility.SetActive(formContainers, true, (int)inPlayer.form);
        InterfaceUtility.SetActive(pitchTypeContainers, true, (int)inPlayer.data.pitchType);
        // Without a SimManager the comparison is with null and fails, so the icons are dimmed.
        pitchTypeCanvas?.Alpha = SimManager.instance?.pitchType == inPlayer.data.pitchType ? 1 : OffPitchAlpha;
    }

    private void ShowRating(SimPlayer inPlayer, Position inPosition)
    {
        var (stats, scale) = (inPlayer.player.stats, CricketPlayerStats.GetStatScale());
        // A label's place in the array is the number of the stat it shows, so the labels must be
        // wired in the order of the Stat enum.
        foreach (var (index, label) in statLabels.Index())
            label.Text = $"{((CricketPlayerStats.Stat)index).GetText()}: {stats.GetStatForUI((CricketPlayerStats.Stat)index)}";

        // This goes by the player's own position, whereas the ratings below go by the role he is
        // being shown in.
        InterfaceUtility.SetActive(mainStatContainer, true, (int)inPlayer.data.position);
        ShowTraits(inPlayer, inPosition);
        // Position.Count stands for no role here. The traits above are already updated, but the
        // rating labels and stars keep their earlier content.
        if (inPosition == Position.Count)
            return;

        var rating = inPlayer.GetStat01(inPosition, out var hasActiveTrait);
        var withBonuses = DebugUtility.showHiddenOVR ? Invariant($"({inPlayer.GetStat01WithBonus(inPosition) * scale:0})") : "";
        var rarity = (int)inPlayer.data.rarity;
        foreach (var label in mainStatNumericLabel)
        {
            // Ratings are fractions, multiplied by the stat scale and rounded. With showHiddenOVR
            // on, the rating with bonuses comes first in brackets: 84 and 79 read "(84)79".
            label.Text = Invariant($"{withBonuses}{rating * scale:0}");
            label.Gradient = (colors.rarityGradientDarkColor[rarity], colors.rarityGradientLightColor[rarity]);
        }

        InterfaceUtility.SetActive(
            traitIconActiveContainers, hasActiveTrait || inPlayer.IsMatchUpActive(inPosition) != SimPlayer.Result.None);
        // Taken from the plain stats rather than from the SimPlayer, and with up to two decimals:
        // 0.784 on a scale of 100 reads 78.4.
        mainStatLabel?.Text = Invariant($"{inPosition.GetText()}\n<size=150%>{stats.GetStat01(inPosition) * scale:0.##}");
        // The confidence passed is 0, which lights none of the confidence stars.
        starEntries?.Setup(stats.GetStat01(inPosition), 0, inPlayer.GetActiveTraits01());
    }

    private void ShowTraits(SimPlayer inPlayer, Position inPosition)
    {
        // The entry has room for one trait. With two or more it is still filled with the first,
        // but stays hidden.
        InterfaceUtility.SetActive(traitContainer, inPlayer.traits.Count == 1);
        if (inPlayer.traits is [var trait, ..])
            traitContainer?.Setup(trait, inPlayer);
        matchUpEntry?.Setup(inPlayer, inPosition);
        powerMatchUpEntry?.Setup(inPlayer, inPosition);
    }
}
