/*
 * Builds the node tree of the cricketer's profile popup and fills the fields that the rest of the
 * class works through. Build makes the large card first, then stacks the details and the panels
 * for training, fitness, injury, an unsigned cricketer and release. The panels are all created
 * once; showing a cricketer only switches them on or off and rewrites their texts. Build has to
 * run before OnStart, which subscribes to the buttons collected here.
 */
namespace Stumpfire.UI;

public partial class UIPlayerDialogBox
{
    /// <summary>
    /// Shared by the training buttons and the paid fitness button, so that they line up from panel
    /// to panel.
    /// </summary>
    private const float ActionWidth = 330;

    /// <summary>The red figure under the release button, for what the money cap would keep of its fee.</summary>
    private const float ReleaseKeptSize = 30;

    public Node Build()
    {
        // The widget and its card come first because Details registers its rows in the widget's
        // fields, and the upgrade button is also made by it.
        playerWidget = new UIPlayerData();
        var card = playerWidget.BuildLarge();
        // Read after BuildLarge, so that it picks up the name labels of the finished card. These
        // are what the max level preview recolours.
        statLabelsToColour = playerWidget.fullNameLabels;
        normalColour = Palette.Text;
        return Column(
                Row(Title(Texts.ProfileTitle).Flex(), CloseCross().Into(ref closeButtons)),
                Row(card, Details().Flex()).Gap(Space.Medium).Aligned(Align.Start, Align.Stretch),
                playerWidget.UpgradeButtonPart().Called("upgrade")
                    .Set<UIFinancesButton>(upgrade => upgrade.button.Node.Big()),
                Training().As(out trainingContainer),
                Fitness().Into(ref recoverFitnessContainers),
                Injury().Into(ref recoverInjuryContainers),
                Offer("lock-simple", Palette.Money, Texts.SquadNotSigned, Note(Texts.ProfileNotSignedHint).Wrapped())
                    .Into(ref notFoundContainers),
                Release().Into(ref releaseContainers))
            .Gap(Space.Medium)
            .Aligned(Align.Stretch, Align.Center)
            .Pad(new Insets(Space.Margin, Space.TopBar + Space.Small, Space.Margin, Space.Large))
            .Animated(clips => clips.State("Open", 0.2f).SlideIn(0, -40))
            .AsPopup().OnBackKey(Hide).With(this);
    }

    /// <summary>
    /// Puts most of its labels into the widget's own fields rather than this dialog's, so the
    /// dialog never writes the form, pitch or fitness texts itself. Only the form row, the max
    /// level chip and the preview button are kept here, because Show switches them.
    /// </summary>
    private Node Details()
    {
        var card = playerWidget;
        return Panel(
                Detail(Texts.ProfileForm, Strong().Into(ref card.formTexts)).As(out mForm),
                Detail(Texts.ProfilePitch, Strong().Into(ref card.pitchTypeTexts)),
                Detail(Texts.CardFitness, Strong().As(out card.fitnessText)).Into(ref card.fitnessContainers),
                Divider(),
                card.EnergyPart(),
                card.ModifiersPart(),
                Trait(card.traitContainer!).Into(ref card.hasTraitContainers),
                Spacer(),
                Chip(Texts.ProfileMaxLevel, Surface.Gold).Into(ref maxStatsContainers),
                QuietButton(Texts.ProfileHoldForMax, "eye").FontSize(28).Height(Space.Target).As(out showMaxStatsButton))
            .Pad(Space.Medium);
    }

    /// <summary>
    /// Takes references to fields of the trait entry, so the entry must exist by the time Details
    /// runs; a null one would throw here.
    /// </summary>
    private static Node Trait(UITraitEntry inTrait) =>
        Column(
                Divider(),
                Strong().FontSize(28).Tinted(Palette.Money).Into(ref inTrait.nameLabel),
                Note().Wrapped().Into(ref inTrait.descriptionLabels))
            .Gap(Space.Tiny);

    private static Node Detail(Words inName, Node inValue) => Column(Caption(inName), inValue.FontSize(36)).Gap(0);

    private static Node Note(Words inText = default) => Caption(inText).FontSize(26);

    /// <summary>
    /// The common shape of the recovery, training and unsigned panels: icon, title over note, then
    /// any actions. A null note is allowed, as two of the training states pass one.
    /// </summary>
    private static Node Offer(string inIcon, Color inColor, Words inTitle, Node? inNote, params Node[] inActions) =>
        Row([Icon(inIcon, 64, inColor), Column(Strong(inTitle), inNote).Gap(2).Flex(), .. inActions])
            .Pad(Space.Medium).MinHeight(Space.Button + Space.Large).Backed(Surface.Panel);

    /// <summary>
    /// The order matters: SetTrainingState uses the number of the job's state as an index into
    /// these layers, so a new or moved state must keep the same position here as in the enum.
    /// </summary>
    private Node Training() =>
        Layers(
            TrainingState(
                Texts.ProfileNeedsCards,
                Phrase(Note(Texts.ProfileTrainingGives), Strong().FontSize(28).As(out trainingRewardDuplicates)).Gap(Space.Tiny),
                SecondaryButton(Texts.TrainAction).Named("trainCricketer")),
            TrainingState(Texts.ProfileInTraining, null, SecondaryButton(Texts.ProfileView)),
            TrainingState(Texts.ProfileTrainingDone, null, RewardButton(Texts.Collect)));

    /// <summary>
    /// Registers the button and the panel separately. Each button raises the same OnTrainingButton,
    /// whichever state is showing.
    /// </summary>
    private Node TrainingState(Words inTitle, Node? inNote, Node inButton) =>
        Offer("barbell", Palette.Fans, inTitle, inNote, inButton.Width(ActionWidth).Into(ref trainingButtons))
            .Into(ref trainingStateContainers);

    /// <summary>
    /// The advert button fills three fields at once: what is clicked, what is hidden when the
    /// advert gives too much, and the label that shows the gain.
    /// </summary>
    private Node Fitness() =>
        Offer(
            "heart",
            Palette.Loss,
            Texts.CardFitness,
            Column(
                    Phrase(Note().Tinted(Palette.Gain).As(out recoverFitnessTimeAmount), Note(Texts.ProfileRestsHourly))
                        .Gap(Space.Tiny),
                    Phrase(Note(Texts.ProfileFullyFitIn), Note().Tinted(Palette.Text).Into(ref recoverFitnessTimers))
                        .Gap(Space.Tiny))
                .Gap(0),
            TextButton(Surface.Violet, inIcon: "play-circle").Gap(Space.Tiny)
                .As(out recoverFitnessWatchAdButton).As(out recoverFitnessWatchAdContainer).As(out recoverFitnessWatchAdAmount),
            new UIFinancesButton().Build(Surface.Blue).Width(ActionWidth).As(out recoverFitnessHCButton).Called("recover"));

    private Node Injury() =>
        Offer(
            "first-aid",
            Palette.Loss,
            Texts.CardInjured,
            Phrase(Note(Texts.ProfileFitAgainIn), Note().Tinted(Palette.Text).As(out recoverInjuryTimer)).Gap(Space.Tiny),
            new UIFinancesButton().Build(Surface.Blue).As(out recoverInjuryButton).Called("heal"));

    /// <summary>
    /// The hint sits above the button and shows only while release is barred, so a disabled button
    /// comes with its reason.
    /// </summary>
    private Node Release() =>
        Column(
                Note(Texts.ProfileNeedsReserve).As(out mReleaseHint),
                ButtonOf(
                        Surface.Glass,
                        Icon("user-minus", 40, Palette.Loss),
                        Strong(Texts.ReleaseAction),
                        Strong().Tinted(Palette.Money).As(out releaseExp))
                    .Pad(Space.Large, 0).As(out releaseButton),
                CashCap.Figure(ReleaseKeptSize, out releaseKeptLabel))
            .Centred();
}
