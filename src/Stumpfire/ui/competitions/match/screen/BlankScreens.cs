namespace Stumpfire.UI;

/// <summary>Reserved for the innings break, which the match screen shows itself.</summary>
public class HalfTimeScreen : UIScreen;

/// <summary>Reserved for the manager's decisions, which the match screen asks for itself.</summary>
public class ManagerActionScreen : UIScreen;

/// <summary>Reserved for a recap of the match.</summary>
public class MatchRecapScreen : UIScreen;

/// <summary>Reserved for another presentation of the match.</summary>
public class MatchScreenV2 : UIScreen;
