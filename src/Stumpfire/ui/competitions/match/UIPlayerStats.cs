namespace Stumpfire.UI;

/// <summary>A cricketer's figures in a match.</summary>
public partial class UIPlayerStats : Component
{
    public void Setup(Cricketer cricketer) => throw new NotImplementedException();
}
