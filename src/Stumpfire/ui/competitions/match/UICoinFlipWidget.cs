namespace Stumpfire.UI;

/// <summary>The toss, and the start of each innings.</summary>
public partial class UICoinFlipWidget : Component
{
    public void Setup() => throw new NotImplementedException();
}
