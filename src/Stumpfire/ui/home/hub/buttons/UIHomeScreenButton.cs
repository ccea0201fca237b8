namespace Stumpfire.UI;

/// <summary>A shortcut that its screen sets up on entry and updates every frame.</summary>
public class UIHomeScreenButton : Component
{
    public virtual void Setup() { }

    public virtual void OnUpdate() { }
}

/// <summary>The shortcut to the shortlist.</summary>
public class UIHomeScreenShortlistButton : UIHomeScreenButton
{
    public Label? shortlistCount;
}

/// <summary>The shortcut to the sponsor boards.</summary>
public class UIHomeScreenSponsorButton : UIHomeScreenButton
{
    public Label? boardCountLabel;
}

/// <summary>The shortcut to the social sign-in, which only notes the press.</summary>
public class UIHomeScreenFacebookButton : UIHomeScreenButton
{
    public override void Setup()
    {
        InterfaceUtility.RemoveOnClickListener(Node.Get<Button>(), OnButtonClick);
        InterfaceUtility.AddOnClickListener(Node.Get<Button>(), OnButtonClick);
    }

    public void OnButtonClick() => Log.Info("Log into facebook");
}
