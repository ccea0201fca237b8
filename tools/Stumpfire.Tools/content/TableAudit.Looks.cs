/*
 * Checks the tables about appearance: kits, emblems, portrait parts, the palette, flags and chat.
 * Ids named by bot clubs and design lists are compared with those that the tables hold, palette
 * and flag lists are measured against the enums they serve, and pictures are looked up by their
 * names. KitIds and EmblemIds serve both the bots' and the starters' checks.
 */
namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    private IEnumerable<int> KitIds => Get<TeamKitDatabase>().data.Select(kit => kit.ID);
    private IEnumerable<int> EmblemIds => Get<TeamEmblemDatabase>().data.Select(emblem => emblem.ID);
    /// <summary>
    /// A chat pack has no row of its own here: it exists once some message carries its number as
    /// groupID. The repeats do no harm, as the ids are only searched.
    /// </summary>
    private IEnumerable<int> ChatPackIds => Get<ChatMessagesDatabase>().data.Select(message => message.groupID);

    private void CheckLooks()
    {
        // Kit and emblem ids must equal the index of their row, counted from 0, so a new row in
        // the middle shifts the ids after it.
        foreach (var (kit, index, at) in Rows((TeamKitDatabase table) => table.data))
            at.Require(kit.ID == index, $"the id must be {index}");
        foreach (var (emblem, index, at) in Rows((TeamEmblemDatabase table) => table.data))
            at.Require(emblem.ID == index, $"the id must be {index}");
    }

    private void CheckBotLooks()
    {
        foreach (var (club, _, at) in Rows((BotClubsDatabase table) => table.data))
        {
            at.RequireKnown("kit", KitIds, club.kitID);
            at.RequireKnown("emblem", EmblemIds, club.emblemID);
        }
    }

    private void CheckStarterLooks()
    {
        RequireKnown("kit", KitIds, (GameStartDesignData design) => design.initialUnlockedKitIDs);
        RequireKnown("kit", KitIds, (DesignData design) => design.preRegistrationKitIDs);
        RequireKnown("kit", KitIds, (CareerXPDesignData design) => design.uniqueKitIDs);
        RequireKnown("emblem", EmblemIds, (GameStartDesignData design) => design.initialUnlockedEmblemIDs);
        RequireKnown("emblem", EmblemIds, (DesignData design) => design.preRegistrationEmblemIDs);
        RequireKnown("emblem", EmblemIds, (CareerXPDesignData design) => design.uniqueBadgeIDs);
    }

    private void CheckPortraits()
    {
        // A part with an empty image name passes without a sprite. The filter comes after Rows has
        // given each row its place, so leaving rows out does not shift the reported lines.
        foreach (var (part, _, at) in Rows((PortraitPartDatabase table) => table.data).Where(row => row.Row.image != ""))
            at.RequireSprites(Get<PortraitPartDatabase>(), part.image);
    }

    private void CheckPalette()
    {
        // Count stands for the number of competitions, so a new one makes all four colour lists
        // below too short until each has an entry for it.
        const int Competitions = (int)CompetitionsDatabase.Competition.Count;
        RequireLength((int)FinanceKinds.Currency.Count, (UIColors palette) => palette.currencySprites);
        RequireLength(Rarities, (UIColors palette) => palette.cardSprites);
        RequireLength(Rarities, (UIColors palette) => palette.cardColors);
        RequireLength(Competitions, (UIColors palette) => palette.competitionsLightColor);
        RequireLength(Competitions, (UIColors palette) => palette.competitionsRegularColor);
        RequireLength(Competitions, (UIColors palette) => palette.competitionsDarkColor);
        RequireLength(Competitions, (UIColors palette) => palette.competitionsGradients);
        // These two lists belong to no enum here and only have to hold something.
        RequireLength(1, (UIColors palette) => palette.leagueTierColors);
        RequireLength(1, (UIColors palette) => palette.portraits);
        RequireLength((int)Nationality.Country.Count, (UIFlags flags) => flags.flagSprites);
        RequireLength(Enum.GetValues<CountryCode>().Length, (UIFlags flags) => flags.flagSpritesByCountryCode);
    }

    private void CheckChat()
    {
        var chat = Get<ChatMessagesDatabase>();
        var messageIds = chat.data.Select(message => message.ID);
        RequireKnown("chat pack", ChatPackIds, (GameStartDesignData design) => design.initialUnlockedChatPacks);
        RequireKnown("chat message", messageIds, (GameStartDesignData design) => design.initialSelectedChatMessages);
        // Only messages that are emoji need a sprite; the others are not looked up.
        foreach (var (emoji, _, at) in Rows((ChatMessagesDatabase table) => table.data).Where(row => row.Row.IsEmoji()))
            at.RequireSprites(chat, emoji.spriteName);
    }
}
