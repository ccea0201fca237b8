namespace Stumpfire.UI;

/// <summary>A developer command with a number field.</summary>
public partial class UIMenuDilemmaButtonEntry : Component
{
    public int targetDilemmaID => throw new NotImplementedException();
}
