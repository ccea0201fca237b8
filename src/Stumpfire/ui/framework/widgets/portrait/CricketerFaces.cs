/*
 * Registers a drawing callback for each entry in the visuals table, keyed by the sprite folder and
 * the entry's image key. Later newcomers are registered through the table's event. When called,
 * the callback sets up a portrait widget for the cricketer and flattens it into one named sprite.
 */
namespace Stumpfire.UI;

/// <summary>Puts each cricketer's face among the assets, for whoever wants it as a plain picture.</summary>
public static class CricketerFaces
{
    public static void Register()
    {
        var table = Databases.current.footballerVisualsDatabase;
        foreach (var looks in table.data.Concat(table.newcomersLooks))
            Register(table, looks);
        // Removing the handler first keeps it subscribed once however often Register runs;
        // removing an absent handler does nothing.
        table.newcomerAdded -= RegisterNewcomer;
        table.newcomerAdded += RegisterNewcomer;
    }

    private static void RegisterNewcomer(FootballerVisualsDatabaseEntry inLooks) =>
        Register(Databases.current.footballerVisualsDatabase, inLooks);

    private static void Register(FootballerVisualsDatabase inTable, FootballerVisualsDatabaseEntry inLooks) =>
        Assets.Register($"{inTable.spriteFolder}/{inLooks.playfabImageKey}", () => Draw(inLooks));

    private static Sprite Draw(FootballerVisualsDatabaseEntry inLooks)
    {
        var cricketer = new Cricketer(Databases.current.playerDatabase.GetData(inLooks.dataID), inLooks, null);
        new UIPortraitWidget().Build().As(out UIPortraitWidget portrait);
        // With team colours off, the two colour arguments are not read.
        portrait.SetupPortrait(cricketer, UIPortraitWidget.PersonType.Footballer, inUseTeamColors: false, default, default);
        var face = portrait.ToSprite();
        face.Name = inLooks.playfabImageKey;
        return face;
    }
}
