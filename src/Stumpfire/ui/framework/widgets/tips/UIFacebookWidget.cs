namespace Stumpfire.UI;

/// <summary>The reward for a social sign-in. The game has no social network, so its button stays hidden.</summary>
public class UIFacebookWidget : Component
{
    public Button loginButton = null!;
    public Node loginContainer = null!;
    public Label loginRewardLabel = null!;

    public void Setup()
    {
        loginRewardLabel.Text = Amounts.Money(FreeRewardDesignData.instance.facebookInfluenceReward);
        loginContainer.Active = false;
    }

    public Node Build() =>
        Well(
                Strong(Texts.SocialLoginTitle).Flex(),
                Score().As(out loginRewardLabel),
                SecondaryButton(Texts.TitleSignIn).As(out loginButton).As(out loginContainer))
            .With(this);
}
