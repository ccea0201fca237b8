/*
 * Builds the node tree of the screen after a match: banner and cup standing on top, badge and
 * verdict in the middle, then the gains and the reward widget, with confetti layered over the
 * page. Build stores its nodes in the fields that OnEnter and its helpers fill, so it has to run
 * before the screen is entered. The title and the gain rows also go into animators, the list that
 * a press of continue searches for movement.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class PostMatchLeagueScreen
{
    protected override Node Build() =>
        Layers(
            Page(
                UINavigationScreenOptions.Step(),
                Layers(LeagueBanner().As(out leagueData)).As(out leagueContainer),
                Column(
                        new UICompetitionsData().BuildBanner().As(out competitionData),
                        Heading(Texts.MissedChampion).FontSize(44).Tinted(Palette.Money).Centred().Wrapped()
                            .As(out wonCupContainer),
                        Heading(Texts.MissedKnockedOut).FontSize(44).Tinted(Palette.Loss).Centred().As(out knockedOutContainer),
                        Row(Caption(Texts.MissedNextRound).FontSize(32), Strong().FontSize(36).As(out nextRoundLabel))
                            .Centred().As(out mNextRoundLine))
                    .Gap(Space.Small).As(out cupContainer),
                Spacer(),
                Layers(
                    Glow(Palette.Money).Filling(new Insets(0, -160)).As(out resultBacking),
                    new UITeamData().BuildBadge(300).As(out teamData)),
                Title().FontSize(120).Centred().Shadowed().As(out resultLabel).Entering(0, 80).Into(ref animators),
                Spacer(),
                Panel(
                    Gain(Texts.ResultLeaguePoints, Score().Tinted(Palette.Gain).As(out pointsLabel), 0.3f)
                        .As(out pointsContainer),
                    Gain(Texts.ResultExperience, Layers(Sparks(), Score().As(out xpLabel)), 0.5f),
                    Gain(Texts.ResultFansChange, Score().Tinted(Palette.Fans).As(out fansLabel), 0.7f).As(out fansContainer)),
                new UILeagueMatchRewardWidget().Build(inIsLarge: true).As(out leagueMatchRewardWidget)),
            Confetti().Hidden().As(out confettiParticlesContainer));

    /// <summary>
    /// The callers' delays grow from 0.3 to 0.5 to 0.7, so the gains slide in one after another.
    /// Being in animators is what lets a press of continue skip a row.
    /// </summary>
    private Node Gain(TextId inName, Node inValue, float inDelay) =>
        Well(Caption(inName).FontSize(32).Flex(), inValue).Height(Space.Button).Entering(-80, 0, inDelay).Into(ref animators);

    /// <summary>
    /// PlaysWhenEnabled is off because ShowResult sets the burst from the experience gained and
    /// then starts the emitter itself.
    /// </summary>
    private Node Sparks() =>
        new Node("Sparks")
            .With(
                new ParticleEmitter { Sprite = Sprites.Icon("star"), Colors = [Palette.Money], PlaysWhenEnabled = false },
                out xpParticles);
}
