/*
 * Fills the card's numbers and rarity: overall rating, the two skills, traits, match-ups, energy
 * and career history. Everything here reads the cricketer, rarity and stat mode that Setup stored
 * beforehand, so none of it may run earlier. Traits and match-ups go through a simulated player
 * that is costly to build; it is made on first use and dropped by Setup when the next cricketer
 * comes.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UIPlayerData
{
    public UICardColors? cardColors;
    public Label[] overallQualityLabels = [], overallQualityLabelColors = [];
    public Image[] overallQualityBackings = [];
    public UISquadStatEntry[] statEntries = [];
    public Label? rarityLabel;
    public ContainerArray[] rarityBackings = [];
    public Node[] hasTraitContainers = [];
    public UITraitEntry? traitContainer;
    public UIMatchUpEntry? matchUpEntry;
    public UIPowerMatchUpEntry? powerMatchUpEntry;
    public UISquadEnergyStatEntry? energyBar;
    public Label[] allTimeHistoryStats = [];
    public Node[] allTimeHistoryStatsContainers = [];

    private SimPlayer? mSimPlayer;

    // Building one builds its whole side, so only the cards that explain traits do it.
    private SimPlayer simPlayer => mSimPlayer ??= new SimPlayer(mPlayer, new SimTeam(mPlayer.team));

    private void SetupStats()
    {
        var skills = mPlayer.data.stats;
        foreach (var (index, entry) in statEntries.Index())
        {
            // An entry's place in the array is its Stat number; MoveToFirst below reorders only
            // the nodes on screen, so this pairing survives repeated setups.
            var stat = (CricketPlayerStats.Stat)index;
            entry.Node.Active = stat == skills.primaryStat || stat == skills.secondaryStat;
            if (entry.Node.Active)
                entry.Setup(stat, mPlayer, inUseFullStatName: true, mCurrentStatMode);

            if (stat == skills.primaryStat)
                entry.Node.MoveToFirst();
        }
    }

    private void SetupOverall(Cricketer.PlayerOrder inOrder)
    {
        // The order asked for is ignored in MaxLevel mode, which has a single overall figure.
        var rating = mCurrentStatMode == StatMode.MaxLevel ? mPlayer.GetMaxOverallForUI() : mPlayer.GetStatForUI(inOrder);
        SetOptionalTextIntValue(overallQualityLabels, rating);
        UICardColors.ShadeByRarity(overallQualityLabels, mRarity);
        SetColor(overallQualityLabelColors, UIColors.instance.cardColors[(int)mRarity].tierNumberTextColor);
        SetColor(overallQualityBackings, UIColors.instance.cardBackingRarityColors[(int)mRarity]);
        SetTextOptional(rarityLabel, mRarity);
        cardColors?.Setup(mRarity, hideRange: false);
        SetContainersActive(rarityBackings, (int)mRarity);
    }

    private void SetupTraits()
    {
        // A negative trait id means no trait; 0 is a real one.
        SetActive(hasTraitContainers, mPlayer.data.traitID >= 0);
        if (traitContainer is not null)
        {
            // Shown for exactly one trait; with none the entry isn't set up at all.
            traitContainer.Node.Active = simPlayer.traits.Count == 1;
            if (simPlayer.traits is [var trait, ..])
                traitContainer.Setup(trait, simPlayer);
        }

        // A missing entry skips its arguments too, so the simulated player isn't built for it.
        matchUpEntry?.Setup(simPlayer, mPlayer.data.position);
        powerMatchUpEntry?.Setup(simPlayer, mPlayer.data.position);
    }

    private void SetupEnergyBar()
    {
        SetActive(energyBar, FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.EnergyBar));
        energyBar?.Setup(mPlayer, mCurrentStatMode);
    }

    private void SetupAllTimeHistory()
    {
        int ValueOf(int inIndex) => mPlayer.GetAllTimeHistoryStat((Cricketer.HistoryStat)inIndex);

        foreach (var (index, label) in allTimeHistoryStats.Index())
            SetOptionalTextIntValue(label, ValueOf(index));

        foreach (var (index, container) in allTimeHistoryStatsContainers.Index())
            container.Active = ValueOf(index) > 0;

        // The parent of the first container stands for the whole block and is hidden when no
        // figure is above zero.
        SetActive(allTimeHistoryStatsContainers.FirstOrDefault()?.Parent, allTimeHistoryStatsContainers.Any(node => node.Active));
    }
}
