namespace Stumpfire.Match;

/// <summary>Pictures a club's emblem for every shader to use. The widget must lie on no canvas.</summary>
public class EmblemRender(UITeamEmblemWidget inEmblemWidget) : Component
{
    private const int TextureSize = 512;

    public readonly UITeamEmblemWidget emblemWidget = inEmblemWidget;

    public void Render(Team? inTeam)
    {
        if (inTeam?.data.teamCustomisationUserData is not { } looks)
            return;
        emblemWidget.Setup(looks, false, inTeam.isHomeTeam, inTeam.data.leagueUserData?.GetCompetitionsWon() ?? 0, null);
        emblemWidget.Node.Size = new Vector2(TextureSize);
        World.Globals.Set("_TeamEmblemTex", Texture.Of(emblemWidget.Node));
    }
}
