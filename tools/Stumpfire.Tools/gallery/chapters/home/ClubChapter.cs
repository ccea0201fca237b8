/*
 * Takes the club from its founding form through its own screen, its looks, its names and its chat,
 * ending at the debug screen. `Walk` leads and the helpers carry on from the screen they are
 * given: `TryOnLooks` expects the looks button to have been tapped already. Training and scouting
 * start only after the idle club has been shot, so that "busy" differs from the first picture.
 */
namespace Stumpfire.Tools;

/// <summary>Founding a club, its own screen, and the screens that change it.</summary>
public sealed class ClubChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        Found(game, camera);
        game.Open<ClubScreen>();
        camera.Shoot();
        game.Tap("looksButton");
        TryOnLooks(game, camera);

        game.Open<ClubScreen>().Node.FindInChildren<ScrollView>()!.VerticalPosition = 0;
        game.Settle();
        camera.Shoot("record");
        game.Open<EditClubScreen>();
        camera.Shoot();
        Rename(game, camera);

        game.StartTrainingAndScouting();
        game.Open<ClubScreen>();
        camera.Shoot("busy");

        game.Open<DebugApperanceScreen>();
        camera.Shoot();
    }

    private static void Found(GameDriver game, Photographer camera)
    {
        game.CloseDialogs();
        game.Open<CreateTeamScreen>();
        game.Tap("emblem5");
        game.Settle();
        camera.Shoot("emblem");
        game.Tap("continueButton");
        game.Tap("countryAustralia");
        // Three names try the form's limits: two letters, then spaces at both ends and in the
        // middle, then 26 characters.
        game.Retype("teamName", "XI");
        game.Settle();
        camera.Shoot("name");
        game.Retype("teamName", "  Red   Lions  ");
        camera.Shoot("name-spaced");
        game.Retype("teamName", "Northamptonshire Wanderers");
        camera.Shoot("name-long");

        // The founding is left unfinished, so the club keeps the country that it had.
        Localisation.UpdateCountryTag(GameDriver.Club.teamUserData.GetNationality());
    }

    private static void TryOnLooks(GameDriver game, Photographer camera)
    {
        // The tap in `Walk` only sets the change of screen going, so the game is played on until
        // the editor is there. The same editor then serves both tabs, and its right button is
        // called directly to page each of them.
        var editor = game.PlayUntil<EditApperanceScreen>();
        camera.Shoot("emblems");
        editor.OnRightButton();
        game.Settle();
        camera.Shoot("locked-emblems");
        game.Tap("kitsTab");
        game.Settle();
        camera.Shoot("kits");
        editor.OnRightButton();
        game.Settle();
        camera.Shoot("kits-for-sale");
    }

    private static void Rename(GameDriver game, Photographer camera)
    {
        game.Open<MottoScreen>();
        game.Retype("newNameLabel", "Harbour Kites");
        camera.Shoot("club");
        game.Tap("managerTab");
        game.Retype("newFirstNameLabel", "Asha");
        camera.Shoot("manager");

        // Both packs are written straight into the club's data, and the refresh makes the screen
        // read them before the chat tab is opened and a pack swapped.
        GameDriver.Club.teamCustomisationUserData.unlockedChatPacks = [0, 1];
        UIManager.instance.RefreshCurrentScreen();
        game.Tap("chatTab");
        game.Tap("swapButton");
        game.Settle();
        camera.Shoot("chat");
    }
}
