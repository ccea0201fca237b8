namespace Stumpfire.UI;

/// <summary>Shown while a game state loads its screens.</summary>
public class LoadingScreen : UIScreen
{
    public Label loadingLabel = null!;
    public Slider loadingSlider = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        loadingSlider.NormalizedValue = 0;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!Game.isActive)
        {
            loadingLabel.Text = Texts.Loading.Localise();
            return;
        }

        // The figure follows the bar, not the target that the bar creeps towards.
        loadingSlider.CreepTowards(UIManager.instance.loading01);
        StringVariableParser.stringValue1 = FormattableString.Invariant($"{loadingSlider.NormalizedValue:P0}");
        loadingLabel.Text = Texts.LoadingProgress.Localise();
    }

    protected override Node Build()
    {
        navigationOptions = UINavigationScreenOptions.Bare();
        return BootLook.UnderLogo(Strong().Centred().As(out loadingLabel), Meter(Palette.Money).As(out loadingSlider));
    }
}
