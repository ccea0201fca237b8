namespace Stumpfire.UI;

public partial class UILoadingDialogBox
{
    /// <summary>
    /// Most waits last a few frames. It blocks them at once but shows only for the longer ones, so nothing flickers.
    /// </summary>
    private const float UnseenSeconds = 0.35f;

    private const float FadeSeconds = 0.2f;

    protected override Node Build()
    {
        childIndex = DialogOrder.Loading;
        var look = Layers(
            Scrim(),
            Column(
                Spinner().As(out wifiContainer),
                Column(Spinner(), Strong(Texts.AdvertIsLoading)).Centred().As(out advertLoadingContainer),
                Row(Icon("wifi-slash", 48, Palette.Loss), Strong(Texts.WaitingForConnection)).As(out noInternetContainer))
            .Gap(Space.Large).Centred());

        return Layers(Scrim().Tinted(Color.Clear), look).Animated(animator =>
        {
            animator.UsesRealTime = true;
            animator.State("Wait", UnseenSeconds + FadeSeconds).On(look)
                .During(UnseenSeconds, UnseenSeconds + FadeSeconds).FadeIn();
        });
    }
}
