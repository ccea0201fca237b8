/*
 * Chooses which trophy stands on the stage and whether it appears as won. Setup stores the
 * competition and league first, because the win count, the choice of model and the choice of
 * camera all read them; it then shows the trophy, colours it and picks a view. Models are made on
 * first use and kept under trophyPlacement, where at most one is active. UpdateTrophyDetails can
 * be called alone to refresh colours and name.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Match;

/// <summary>
/// Stages one trophy on a plinth: the real one with confetti once it has been won, and its silhouette until then.
/// </summary>
public partial class TrophyController : Component
{
    public Node trophyPlacement = null!;
    public Material[] teamColorMaterials = [];
    public Material[] competitionColorMaterials = [];
    public Node lockedPlinthContainer = null!, unlockedPlinthContainer = null!, confettiContainer = null!;
    public Node orbitCamera = null!, leagueShieldSequenceCamera = null!;

    /// <summary>By competition.</summary>
    public Node[] sequenceCamera = [];

    /// <summary>
    /// Holds real trophies and silhouettes under separate keys, so unlocking a trophy shows another
    /// node rather than changing one.
    /// </summary>
    private readonly Dictionary<string, Node> trophies = [];
    /// <summary>
    /// Tints the competition materials, which form the unlocked plinth's rim; the falling confetti
    /// has fixed colours of its own.
    /// </summary>
    private Color mConfettiColor;
    private Trophy? mCurrentTrophy;
    /// <summary>
    /// Count stands for no competition yet. It is no valid index into sequenceCamera, so Setup must
    /// come before a sequence view is asked for.
    /// </summary>
    private Competition mCurrentCompetition = Competition.Count;
    private int mCurrentLeagueID = -1;

    private static Team? club => Game.instance?.player.team;
    private static LeaguesDatabase leagues => Databases.current.leaguesDatabase;

    /// <summary>The top basic league has a trophy of its own; the others have their shields.</summary>
    private bool isLeagueShield =>
        mCurrentCompetition == Competition.CareerLeague && mCurrentLeagueID != leagues.GetTopBasicLeague().ID;

    // Wins are counted afresh even for the trophy already shown, which may have been won since.
    public void Setup(Competition inCompetition, bool inForceUnlocked, int inLeagueID, bool inShowSequenceCamera)
    {
        (mCurrentCompetition, mCurrentLeagueID) = (inCompetition, inLeagueID);
        // A competition beyond the end of the list gets the default colour instead of an
        // exception.
        mConfettiColor = UIColors.instance.competitionsRegularColor.ElementAtOrDefault((int)inCompetition);

        var isUnlocked = inForceUnlocked || CountWins() > 0;
        ShowTrophy(inIsSilhouette: !isUnlocked);
        unlockedPlinthContainer.Active = confettiContainer.Active = isUnlocked;
        lockedPlinthContainer.Active = !isUnlocked;
        // Needs the trophy chosen by ShowTrophy, since it colours and engraves the current one.
        UpdateTrophyDetails();
        SetSequeceCamera(inShowSequenceCamera);
    }

    public void UpdateTrophyDetails()
    {
        // Without a trophy, a club's looks or a known kit style nothing is touched, so the
        // materials keep their earlier colours, the competition's included.
        if (mCurrentTrophy == null || club?.data.teamCustomisationUserData is not { } looks ||
            Databases.current.teamKitDatabase.GetEntry(looks.selectedKitStyleID) is not { } kit)
            return;

        mCurrentTrophy.ApplyTeamColour(kit.primaryColour, kit.secondaryColour);
        Array.ForEach(teamColorMaterials,
            material => Trophy.SetMaterialTeamColours(material, kit.primaryColour, kit.secondaryColour));
        Array.ForEach(competitionColorMaterials,
            material => Trophy.SetMaterialTeamColours(material, mConfettiColor, mConfettiColor));
        mCurrentTrophy.SetText(club.name);
    }

    public void SetSequeceCamera(bool inActive)
    {
        // Switching all views off first leaves exactly one active afterwards.
        OnExit();
        // The top basic league is no shield, so it uses the CareerLeague entry of sequenceCamera,
        // while the other leagues share one view.
        var view = !inActive
            ? orbitCamera
            : isLeagueShield ? leagueShieldSequenceCamera : sequenceCamera[(int)mCurrentCompetition];
        view.Active = true;
    }

    public void OnExit()
    {
        foreach (var view in sequenceCamera.Append(leagueShieldSequenceCamera).Append(orbitCamera))
            view.Active = false;
    }

    /// <summary>
    /// Without a club or its league record the count is 0, which leaves a trophy locked unless
    /// Setup is told otherwise. For the elite league a leaderboard row of this club goes before the
    /// stored count, even if the row says 0. Career wins count only for the league being shown.
    /// </summary>
    private int CountWins() => club?.data.leagueUserData is not { } record ? 0 : mCurrentCompetition switch
    {
        Competition.CareerLeague => record.leagueWinsList?.Count(win => win.id == mCurrentLeagueID) ?? 0,
        Competition.Cup => record.cupWins,
        Competition.SuperCup => record.superCupWins,
        Competition.ChampionsCup => record.championsCupWins,
        Competition.EliteLeague =>
            Game.instance.leaderboardManager.tables.reputationHOFEntries.Find(
                row => row.PlayFabId == club.playfabID)?.StatValue ?? record.eliteLeagueWins,
        Competition.SuperLeagueCup => club.data.superLeagueCupUserData?.wins ?? 0,
        Competition.VIPLeague => record.vipLeagueWins,
        _ => 0,
    };

    private void ShowTrophy(bool inIsSilhouette)
    {
        mCurrentTrophy?.Node.Active = false;
        // League 3 as a silhouette gives "3True", and a cup that has been won gives "CupFalse".
        // Shields need the league ID because they share one competition.
        var key = (isLeagueShield ? $"{mCurrentLeagueID}" : $"{mCurrentCompetition}") + inIsSilhouette;
        // A model that cannot be made is not stored, so the next call tries again; until then
        // there is no current trophy and the plinth stands empty.
        if (!trophies.ContainsKey(key) && MakeTrophy(inIsSilhouette) is { } made)
            trophies[key] = trophyPlacement.AddChild(made);

        mCurrentTrophy = trophies.GetValueOrDefault(key)?.Get<Trophy>();
        mCurrentTrophy?.Node.Active = true;
    }

    /// <summary>
    /// Gives null when the tables have no artwork for the league or competition.
    /// </summary>
    private Node? MakeTrophy(bool inIsSilhouette)
    {
        CompetitionArtwork? artwork = isLeagueShield
            ? leagues.GetLeague(mCurrentLeagueID)
            : Databases.current.competitionsDatabase.GetCompetitionEntry(mCurrentCompetition);
        return inIsSilhouette ? artwork?.GetTrophySilhouetteTemplate() : artwork?.GetTrophyTemplate();
    }
}
