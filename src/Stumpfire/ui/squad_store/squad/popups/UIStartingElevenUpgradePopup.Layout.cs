/*
 * Builds the upgrade pop-up and the timeline of its presentation. The card pops in, its upgrade
 * bar starts to move and the card wobbles until Climax, when Burst brings the sound, the new
 * figures and the sparks; the title and the new rating then come in. Build has to run before Setup
 * and Show, which use the fields it assigns.
 */
namespace Stumpfire.UI;

public partial class UIStartingElevenUpgradePopup
{
    /// <summary>
    /// On the same scale as PresentationSeconds, so 0.5 seconds (1.6 - 1.1) remain for the title
    /// and the new rating.
    /// </summary>
    private const float Climax = 1.1f;
    private const float PresentationSeconds = 1.6f;

    /// <param name="outLight">The light behind the card, which the squad screen switches.</param>
    public Node Build(out Node outLight)
    {
        var title = Title(Texts.UpgradeDoneTitle).Tinted(Palette.Money);
        var card = new UIPlayerData().BuildLarge().As(out footballerData);
        var after = Row(
            Icon("arrow-right-bold", 64, Palette.Quiet),
            Score().FontSize(110).Into(ref newOVR),
            Score().FontSize(64).Tinted(Palette.Gain).Into(ref gainOVRLabels)).Gap(Space.Medium);
        // Relies on BuildLarge above having made at least one upgrade widget.
        upgradeWidget = footballerData.upgradeWidgets[0];
        upgradeParticleInformation = Sparks(card);
        // The sunburst has two switches: this hidden wrapper, left to the caller, and
        // proContainers, turned on with the new figures. Both have to be on for it to show.
        outLight = Layers(SquadLook.Sunburst(Palette.Money).Into(ref proContainers)).Hidden();

        return SquadLook.Celebration(
                title,
                card,
                Row(Score().FontSize(80).Tinted(Palette.Quiet).Into(ref oldOVR), after).Gap(Space.Medium).Centred(),
                PrimaryButton(Texts.Continue).OnTap(OnContinueButton).As(out continueButton),
                outLight)
            .With(new NodeGroup(), out panelCanvasGroup)
            .Animated(out animator, clips => clips
                .State(Idle)
                .State(Present, PresentationSeconds)
                .During(0, 0.25f).On(card).PopIn()
                .At(0.25f, () => StartAnimateUpgradeBar("0.75;0"))
                .During(0.4f, Climax).Wobble(2.5f, 6)
                .At(Climax, Burst)
                .During(Climax, PresentationSeconds).Pulse(1.12f).On(title).PopIn().On(after).SlideIn(-60, 0))
            .AsPopup().OnBackKey(Hide).With(this);
    }

    /// <summary>
    /// Copies Spent and changes only the values named. With no particles over time, the sparks come
    /// as one burst of 36 from the card.
    /// </summary>
    private static UIParticleWidget.TriggerInformation Sparks(Node inFrom) => UIParticleWidget.TriggerInformation.Spent with
    {
        particleSprite = Sprites.Icon("sparkle"),
        spriteColor = Palette.Money,
        timeParticleCount = 0,
        burstParticleCount = 36,
        minInitialSpeed = 500,
        initialSpeed = 1300,
        spawnTransform = inFrom,
    };

    private void Burst()
    {
        AudioManager.instance?.Play(AudioManager.Sound.AchievementGained);
        TriggerStatsUpdate();
        TriggerParticles();
    }
}
