namespace Stumpfire.Rules.Model;

/// <summary>The shape of a match.</summary>
public abstract class MatchFormat
{
    public abstract int ballsPerOver { get; }
    public abstract int oversPerInning { get; }
    public abstract int wicketsPerInning { get; }

    /// <summary>Deliveries for which a side may set the defensive field.</summary>
    public abstract int guardUsesPerInning { get; }

    /// <summary>Overs that one bowler may bowl.</summary>
    public abstract int maxBowlsPerPlayer { get; }
}

/// <summary>Ten overs a side.</summary>
public class DefaultMatchFormat : MatchFormat
{
    public override int ballsPerOver => 6;
    public override int oversPerInning => 10;
    public override int wicketsPerInning => 10;
    public override int guardUsesPerInning => 2 * ballsPerOver;
    public override int maxBowlsPerPlayer => 2;
}

/// <summary>The tutorial's five overs a side.</summary>
public class TutorialMatchFormat : DefaultMatchFormat
{
    public override int oversPerInning => 5;
    public override int maxBowlsPerPlayer => 1;
}
