/*
 * Lays out the unwrapping of a career road item: one gift for a kit, one for an emblem and one for
 * a playing style, stacked in the same place. Present builds them alike and gives back an animator
 * for each, which rests in Wrapped until Unwrap sets the OpenPack trigger. The other half of the
 * class decides which gift is active and when the continue button appears.
 */
using static Stumpfire.UI.RevealLook;

namespace Stumpfire.UI;

public partial class ItemRevealScreen
{
    private const string Wrapped = nameof(Wrapped);
    private const float ItemSize = 680;
    /// <summary>
    /// Seconds into the opening at which the gift gives way to the item. The fades, the growing
    /// item and the confetti all hang on this value, so they move together.
    /// </summary>
    private const float BurstTime = 0.7f;

    /// <summary>
    /// The button and the container of a present are both taken from the one node that Present
    /// returns, so hiding the container takes its whole-screen button away too.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Backdrop(),
            Sparkles(),
            Page(
                UINavigationScreenOptions.Bare(),
                Layers(
                    Present(Texts.ItemRevealKit, new UIKitMakerWidget().Build().As(out kitWidget), out kitRevealAnimator)
                        .As(out kitRevealButton).As(out kitRevealContainer),
                    Present(Texts.ItemRevealEmblem, new UITeamEmblemWidget().Build().As(out emblemWidget),
                        out badgeRevealAnimator)
                        .As(out badgeRevealButton).As(out badgeRevealContainer),
                    Present(Texts.ItemRevealPlaystyle, Title().Centred().As(out playstyleLabel), out playstyleRevealAnimator)
                        .As(out playstyleRevealButton).As(out playstyleRevealContainer))
                .Flex(),
                Split(
                    QuietButton(Texts.Continue).Height(Space.BigButton).FontSize(42).As(out completeButton),
                    PrimaryButton(Texts.ItemRevealEquip).As(out equipButton))
                .Pad(0, Space.Margin)));

    /// <summary>A gift that shakes, bursts and leaves the item in its place.</summary>
    private static Node Present(TextId inTitle, Node inItem, out Animator outAnimator)
    {
        var item = Layers(Rays(Palette.Money, RaysSize), inItem.Sized(ItemSize).Pinned(0.5f, 0.5f));
        var gift = Picture("Art/Currency/gift").Sized(560).Pinned(0.5f, 0.5f);
        var prompt = Prompt(Texts.RevealClickToOpen).Placed(Align.Stretch, Align.End);
        // Wrapped keeps the item at zero opacity while the gift bobs. The opening lasts 1.3
        // seconds: up to 0.7 the prompt fades and the gift shakes and swells, by 0.8 the gift is
        // gone, and from 0.7 to the end the item fades in and grows from a fifth of its size. The
        // trigger is tied to Wrapped, so it is not meant to restart an opening under way.
        return Layers(
                Glow(Palette.Fans).Sized(GlowSize).Pinned(0.5f, 0.5f),
                item,
                gift,
                Confetti().As(out ParticleEmitter confetti),
                Title(inTitle).FontSize(84).Centred().Shadowed().Height(240).Placed(Align.Stretch, Align.Start),
                prompt)
            .With(WholeScreenButton())
            .Animated(out outAnimator, clips => clips
                .State(Wrapped, 2).Loop().On(item).Fade(0, 0).On(gift).Bob(24).During(1.2f, 2).Wobble(6)
                .State(OpenPack, 1.3f).OnTrigger(OpenPack, from: Wrapped)
                .During(0, BurstTime).On(prompt).FadeOut().On(gift).Wobble(16, 7).Scale(1, 1.3f, Ease.In)
                .During(BurstTime, BurstTime + 0.1f).FadeOut()
                .During(BurstTime, 1.3f).On(item).FadeIn().Scale(0.2f, 1, Ease.OutBack)
                .At(BurstTime, () => Cheer(confetti)));
    }

    private static void Cheer(ParticleEmitter inConfetti)
    {
        // Twice the shower that a card won from an advert gets on the pack screen.
        inConfetti.Emit(Shower * 2);
        AudioManager.instance?.Play(AudioManager.Sound.CollectCareerRoad);
    }
}
