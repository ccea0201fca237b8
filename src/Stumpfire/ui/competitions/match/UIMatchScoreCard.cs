namespace Stumpfire.UI;

/// <summary>The score card of a match.</summary>
public partial class UIMatchScoreCard : Component
{
    public void Open(Action? inOnComplete) => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();
}
