/*
 * Shows one offer with its terms, a preview on the home shirt and a row of steps for its match
 * target. Setup stores the sponsor and the callback, which SignSponsor hands to the manager when
 * the button is tapped, so Setup has to come before any tap.
 */
namespace Stumpfire.UI;

/// <summary>One sponsor's offer, with its logo on the club's shirt.</summary>
public class UISponsorChooseWidget : Component
{
    private const int MostSteps = 10;

    public Button signButton = null!;
    public UIKitMakerWidget kitMakerWidget = null!;
    public UISponsorData data = null!;
    public Node[] progressionSteps = [];
    public Label progressLabel = null!;
    public Label optionLabel = null!;

    private Sponsor mSponsor = null!;
    private Action? mOnSignCallback;

    public Node Build()
    {
        // The steps are made before the tree because the row below takes the whole array as its
        // children.
        progressionSteps = [.. Enumerable.Range(0, MostSteps).Select(_ => Shape(Palette.Ground).Height(22).Flex())];
        return new UISponsorData()
            .Build(
                Row(
                        new UIKitMakerWidget().Build().Sized(220).As(out kitMakerWidget),
                        Column(
                                Row(
                                    SectionLabel().As(out optionLabel),
                                    Row(progressionSteps).Gap(6).Flex(),
                                    Caption().As(out progressLabel)),
                                PrimaryButton(Texts.SponsorSign, "signature").OnTap(SignSponsor).As(out signButton))
                            .Gap(Space.Medium).Flex())
                    .Gap(Space.Medium))
            .As(out data).With(this);
    }

    public void Setup(int inIndex, Sponsor inSponsor, Action? inOnSign)
    {
        (mSponsor, mOnSignCallback) = (inSponsor, inOnSign);
        var looks = Game.instance.player.team.teamCustomisationUserData;
        kitMakerWidget.Setup(looks, isHome: true, isVip: false);
        // Follows the kit's own Setup, so that the offered logo is put on the looks just given.
        kitMakerWidget.SetPotentialSponsor(inSponsor, looks.selectedKitStyleID);
        data.Setup(inSponsor);

        var goal = inSponsor.data.bonusTarget;
        // Lights the last steps of the row, as many as the goal: with 10 steps and a goal of 3,
        // those at 7, 8 and 9. A goal above 10 lights all ten, and only the label then gives the
        // true number.
        foreach (var (index, step) in progressionSteps.Index())
            step.Active = index >= progressionSteps.Length - goal;

        InterfaceUtility.SetOptionalTextFraction(progressLabel, 0, goal);
        optionLabel.Text = $"{Texts.SponsorOption.Localise()} {inIndex + 1}";
    }

    public void SignSponsor() => Game.instance.sponsorManager.SignSponsor(mSponsor, mOnSignCallback);
}
