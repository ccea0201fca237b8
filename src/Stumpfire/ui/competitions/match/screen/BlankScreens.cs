namespace Stumpfire.UI;

/// <summary>Reserved for the innings break, which the match screen shows itself.</summary>
public class HalfTimeScreen : BlankScreen;

/// <summary>Reserved for the manager's decisions, which the match screen asks for itself.</summary>
public class ManagerActionScreen : BlankScreen;

/// <summary>Reserved for a recap of the match.</summary>
public class MatchRecapScreen : BlankScreen;

/// <summary>Reserved for another presentation of the match.</summary>
public class MatchScreenV2 : BlankScreen;

/// <summary>A screen with nothing on it but its bars.</summary>
public abstract class BlankScreen : UIScreen
{
    protected override Node Build() => Page(UINavigationScreenOptions.Detail());
}
