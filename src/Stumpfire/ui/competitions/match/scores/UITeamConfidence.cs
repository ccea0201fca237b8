namespace Stumpfire.UI;

/// <summary>A chip whose colour previews whether a change would raise or lower a side's confidence.</summary>
public class UITeamConfidence : Component
{
    public Image colorBacking = null!;

    public void Setup(bool setupPlayerTeam) => SetupPreview(0, setupPlayerTeam);

    public void SetupPreview(float previewAmount, bool setupPlayerTeam) => colorBacking.Color = previewAmount switch
    {
        < 0 => Color.Red.Pastel(),
        > 0 => Color.Green.Pastel(),
        _ => Color.White,
    };
}
