namespace Stumpfire.UI;

/// <summary>An offer to sign in with a social account, shown only while that feature is on.</summary>
public class UIFacebookLoginDialogBox : UIDialogBox
{
    public Button loginButton = null!;

    private Action? mCallback;

    public void Show(Action? callback)
    {
        mCallback = callback;
        if (FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.EnableFacebookLogin))
            Show();
        else
            callback?.Invoke();
    }

    public override void Hide()
    {
        base.Hide();
        mCallback?.Invoke();
    }

    /// <summary>The game has no social network to sign in to.</summary>
    public void LoginWithFacebook() { }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("users-three", Palette.Fans),
            Heading(Texts.SocialLoginTitle),
            Paragraph(Texts.SocialLoginBody),
            AnswerRow(
                Closing(QuietButton(Texts.NotNow)),
                SecondaryButton(Texts.TitleSignIn).OnTap(LoginWithFacebook).As(out loginButton)));
}
