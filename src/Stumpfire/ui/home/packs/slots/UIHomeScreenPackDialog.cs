/*
 * Fills the dialog from the job in a slot and opens that job's pack on request. Setup has to run
 * first, since it stores the slot index and the job that the handlers use. From then on OnFrame
 * asks the job for its state and swaps the timer for the open button once it is complete. Both
 * ways of opening hide the dialog before the reveal, while an advert keeps it up and fills it
 * again.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.MatchPackSlots;

namespace Stumpfire.UI;

/// <summary>A slot's pack close up: what it may hold, and the ways to open it sooner.</summary>
public partial class UIHomeScreenPackDialog : Component
{
    public Node[] timerContainers = [], openContainers = [], rarityContainers = [];
    public Node currencyContainer = null!;
    public Label currencyAmount = null!;
    public Label[] rarityAmounts = [], packName = [];
    public Button openButton = null!;
    public Button[] closeButton = [];
    public UIRushTimerButton rushTimer = null!;
    public Image[] packImages = [];

    private int mSlotIndex;
    private MatchRewardPackJob? mJob;

    private bool canOpen => mJob is not null && mJob.HasStarted() && mJob.IsComplete();

    /// <summary>
    /// An empty slot or an unknown pack ends this early, with the earlier texts and pictures still
    /// in place.
    /// </summary>
    public void Setup(int inSlotIndex)
    {
        (mSlotIndex, mJob) = (inSlotIndex, JobAt(inSlotIndex));
        if (mJob is null || PackOf(mJob.packID) is not { } pack)
            return;

        ShowContents(pack);
        SetSpriteOptional(packImages, IconOf(pack.id));
        SetTextOptional(packName, pack.GetName());
        rushTimer.ShowJob(mJob);
        SetState(canOpen);
    }

    public void SetState(bool inCanOpen)
    {
        SetActive(timerContainers, !inCanOpen);
        SetActive(openContainers, inCanOpen);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnRushButton() => packs.RushOpenMatchRewardPack(mSlotIndex, HideAndReveal());

    public void OnOpenButton() => packs.OpenMatchRewardPack(mSlotIndex, HideAndReveal());

    public void OnWatchAd() => packs.RushMatchRewardPack(mSlotIndex, () =>
    {
        UIManager.instance.RefreshCurrentScreen();
        // The slot is read again first, so that the timer button has been given the present job
        // before it animates.
        Setup(mSlotIndex);
        rushTimer.AnimateWatchAdRush();
    });

    protected override void OnCreated()
    {
        openButton.Clicked += OnOpenButton;
        AddOnClickListener(closeButton, Hide);
        rushTimer.Setup(OnRushButton, OnWatchAd);
    }

    protected override void OnFrame() => SetState(canOpen);

    private static int MostExperience(PackType inType) => inType switch
    {
        PackType.NormalMatch => DesignData.instance.xpBasicPackMax,
        PackType.EpicMatch => DesignData.instance.xpEpicPackMax,
        PackType.LegendaryMatch => DesignData.instance.xpLegendaryPackMax,
        _ => 0,
    };

    /// <summary>
    /// Beyond the end of the table the last entry counts: index 5 in a table of 3 gives entry 2.
    /// The table must not be empty, or Math.Clamp throws because its maximum falls to -1.
    /// </summary>
    private static T AtOrLast<T>(List<T> inTable, int inIndex) => inTable[Math.Clamp(inIndex, 0, inTable.Count - 1)];

    /// <summary>
    /// The delegates run in this order, so the dialog is hidden before the reveal screen is asked
    /// for. The job is bound at the call, so a later Setup does not change what is revealed.
    /// </summary>
    private Action<OpenPackResult, int> HideAndReveal() => ((_, _) => Hide()) + Reveal(mJob!);

    private void ShowContents(PackDatabase.PackDatabaseEntry inPack)
    {
        var highestLevels = Game.instance.player.team.squadManager.GetHighestLevelArray();
        var rates = AtOrLast(inPack.rarityRates, packs.userData.tiers).rates;
        foreach (var (rarity, container) in rarityContainers.Index())
        {
            container.Active = rates[rarity] > 0;
            if (container.Active)
            {
                // The upper limit for this rarity: a maximum of 2 with a cardCount of 10 shows
                // x20.
                rarityAmounts[rarity].Text =
                    $"x{AtOrLast(inPack.cardRates[rarity].max, highestLevels[rarity]) * inPack.cardCount}";
            }
        }

        currencyAmount.Text = $"{GetXPIcon()}+{MostExperience(inPack.packType)}";
    }
}
