/*
 * Shows one slot of the scout's report, either empty or as a card with a price or a signed mark.
 * Build makes both faces once, and Setup picks one and fills it from the find. A tap on the price
 * raises OnPurchase with the find and FlyToSquad, which the screen runs after the signing has gone
 * through. The reveal animators switch themselves off when finished and are restarted by
 * ResetAnimation.
 */
namespace Stumpfire.UI;

/// <summary>One place on the scout's list, with the price of signing whoever is in it.</summary>
public class UIScoutingScreenFootballerWidget : Component
{
    private const float RevealGap = 0.18f;
    private const float RevealSeconds = 0.35f;

    public UIPlayerData footballerData = null!;
    public Node[] stateContainers = [], purchasedContainers = [];
    public UIFinancesButton purchaseButton = null!;
    public Button infoButton = null!;
    public Animator[] animators = [];
    public UIParticleWidget.TriggerInformation cardParticlesConfig = UIParticleWidget.TriggerInformation.Homing with
    {
        waitTimeForAddingSpeed = 0.7f,
        waitTimeForFadingOut = UIParticleWidget.TriggerInformation.Never,
    };

    private State mCurrentState;
    private ScoutedFootballer? mScoutedFootballer;
    private PlayerDatabaseEntry mFootballerEntry = null!;

    /// <summary>
    /// The second argument is the callback to run once the signing has succeeded.
    /// </summary>
    public event Action<ScoutedFootballer, Action>? OnPurchase;

    /// <summary>
    /// The values index stateContainers, so their order must match the order in Build.
    /// </summary>
    public enum State { Empty, Filled }

    /// <summary>
    /// Gives -1 for an empty place.
    /// </summary>
    public int FootballerID => mScoutedFootballer?.id ?? -1;

    /// <param name="inPlace">The places are revealed one after another.</param>
    public Node Build(int inPlace)
    {
        // Place 0 starts at 0.18 seconds and place 3 at 0.72; each pop takes 0.35, so neighbouring
        // reveals overlap.
        var start = RevealGap * (inPlace + 1);
        var card = new UIPlayerData().BuildCard().As(out footballerData);
        (footballerData.option1StatsContainers[0].Active, footballerData.option2StatsContainers[0].Active) = (false, true);
        (footballerData.option1StatsContainers, footballerData.option2StatsContainers) = ([], []);
        stateContainers =
        [
            EmptyState("binoculars", Texts.ScoutingNoFind).Backed(Surface.Glass).MinHeight(UIPlayerData.CardHeight),
            Column(
                    Layers(card).Tappable().OnTap(OnInfoButton).As(out infoButton),
                    Layers(
                        new UIFinancesButton().Build().As(out purchaseButton).Called($"sign{inPlace}"),
                        Row(Icon("check-circle", 44, Palette.Gain),
                            Heading(Texts.ScoutingSigned).FontSize(34).Tinted(Palette.Gain))
                            .Centred().Height(Space.Button).Backed(Surface.Glass).Into(ref purchasedContainers)))
                .Gap(12).Pad(new Insets(0, 0, 0, Space.Small)),
        ];
        // The clip's length includes the wait: for place 0 it lasts 0.53 seconds and moves only
        // from 0.18 on.
        return Layers(stateContainers).Named($"find{inPlace}")
            .Animated(clips => clips.State("Reveal", start + RevealSeconds).During(start, start + RevealSeconds).PopIn())
            .Into(ref animators).With(this);
    }

    public void Setup(ScoutedFootballer? inFootballer)
    {
        (mScoutedFootballer, mCurrentState) = (inFootballer, inFootballer is null ? State.Empty : State.Filled);
        InterfaceUtility.SetActive(stateContainers, true, (int)mCurrentState);
        if (inFootballer is null)
            return;

        // Has to be set before CreatePreview, which builds the cricketer from this entry.
        mFootballerEntry = Databases.current.playerDatabase.GetData(inFootballer.id);
        footballerData.Setup(CreatePreview(inFootballer));
        purchaseButton.Setup(
            Texts.ScoutingSign.Localise(),
            inFootballer.purchaseCost,
            0,
            null,
            OnPurchased,
            null,
            !inFootballer.purchased);
        // A signed find swaps its price for the signed mark, which takes the same spot in the
        // layout.
        purchaseButton.Node.Active = !inFootballer.purchased;
        InterfaceUtility.SetActive(purchasedContainers, inFootballer.purchased);
    }

    /// <summary>
    /// Only a filled place may call this, since the find is passed on as not null.
    /// </summary>
    public void OnPurchased() => OnPurchase?.Invoke(mScoutedFootballer!, FlyToSquad);

    public void OnInfoButton() => UIManager.Dialog<UIPlayerInfoDialogBox>().Setup(CreatePreview(mScoutedFootballer!), 0, 0, null);

    /// <summary>
    /// Enabling comes along with the reset because OnFrame has disabled the animators that ran to
    /// their end.
    /// </summary>
    public void ResetAnimation()
    {
        foreach (var animator in animators)
        {
            animator.Enabled = true;
            animator.Reset();
        }
    }

    protected override void OnFrame() => Array.ForEach(animators, animator => animator.Enabled &= !animator.IsFinished);

    /// <summary>
    /// Makes a cricketer for display only, without adding him to the squad. The find's seed goes
    /// into both the cricketer and his user data, and he counts as holding one card.
    /// </summary>
    private Cricketer CreatePreview(ScoutedFootballer inFind)
    {
        var preview = new Cricketer(mFootballerEntry, inFind.seed);
        preview.SetupFromUserData(new CricketerUserData { id = inFind.id, dupls = 1, seed = inFind.seed });
        return preview;
    }

    private void FlyToSquad()
    {
        AudioManager.instance?.Play(AudioManager.Sound.SignedFootballer);
        Shop.FlyCardToSquad(Node, mFootballerEntry.rarity, cardParticlesConfig);
    }
}
