/*
 * Names the screens, gives each a load type and groups many of them into arrays. UIManager turns a
 * member into its string to find a loaded screen or the scene to load, and UIScreen.ScreenType
 * parses the root node's name back into a member, so names and not numbers tie the two together.
 * The load type counts again on leaving, when LeaveCurrentScreen unloads an OnRequest screen and
 * keeps an Immediate one. Some screens, such as TeamSheetScreen, stand in none of the arrays.
 */
using static Stumpfire.UI.UIScreenAttribute.LoadType;

namespace Stumpfire.UI;

public partial class UIManager
{
    /// <summary>Every screen. A member's name is also that of its scene, its root node and its class.</summary>
    public enum Screen
    {
        /// <summary>
        /// Stands for no screen and carries no load type. UIManager holds it as the previous screen
        /// until one has been left.
        /// </summary>
        None = -1,
        [UIScreen(OnRequest)] LegalScreen = 0,
        [UIScreen(OnRequest)] OptionsScreen = 1,
        [UIScreen(OnRequest)] MatchLoadingScreen = 2,
        [UIScreen(OnRequest)] LoadingScreen = 4,
        [UIScreen(OnRequest)] TitleScreen = 8,
        /// <summary>
        /// Immediate keeps this screen loaded when it is left, so a return to it switches within
        /// the same call. SquadScreen, marked OnRequest, goes to UnloadScreenSet instead, and
        /// opening it once unloaded passes through the loading dialog.
        /// </summary>
        [UIScreen(Immediate)] HomeScreen = 12,
        [UIScreen(OnRequest)] SquadScreen = 13,
        [UIScreen(OnRequest)] LeagueScreen = 16,
        [UIScreen(OnRequest)] StoreScreen = 41,
        [UIScreen(OnRequest)] PreMatchScreen = 61,
        [UIScreen(OnRequest)] PostMatchLeagueScreen = 65,
        [UIScreen(Immediate)] MatchScreen = 66,
        [UIScreen(OnRequest)] TweetScreen = 67,
        [UIScreen(OnRequest)] EndSeasonRewardsScreen = 72,
        /// <summary>
        /// The spelling is part of the key: BuildRoot names the root node after the class and
        /// ScreenType parses that name, so a change here alone would make Enum.Parse throw.
        /// </summary>
        [UIScreen(OnRequest)] EditApperanceScreen = 98,
        [UIScreen(OnRequest)] MottoScreen = 99,
        [UIScreen(OnRequest)] FriendsScreen = 103,
        [UIScreen(OnRequest)] ClubScreen = 104,
        [UIScreen(OnRequest)] FriendsTournamentLobbyScreen = 109,
        [UIScreen(OnRequest)] TrophyCabinetScreen = 128,
        [UIScreen(OnRequest)] FixtureScreen = 130,
        [UIScreen(OnRequest)] TeamSheetScreen = 131,
        [UIScreen(OnRequest)] PostMatchCoachReportScreen = 132,
        [UIScreen(OnRequest)] CareerRoadScreen = 133,
        [UIScreen(OnRequest)] CompetitionScreen = 134,
        [UIScreen(OnRequest)] ReputationScreen = 135,
        [UIScreen(OnRequest)] CupScreen = 136,
        [UIScreen(OnRequest)] SponsorScreen = 137,
        [UIScreen(OnRequest)] LeagueFixturesScreen = 138,
        [UIScreen(OnRequest)] PackRevealScreen = 141,
        [UIScreen(OnRequest)] TournamentResultsScreen = 142,
        [UIScreen(OnRequest)] FansLeaderboardScreen = 143,
        [UIScreen(OnRequest)] GroupStageScreen = 144,
        [UIScreen(OnRequest)] PlayoffsScreen = 145,
        [UIScreen(OnRequest)] ScoutReportScreen = 147,
        [UIScreen(OnRequest)] PostMatchHistoryScreen = 148,
        [UIScreen(OnRequest)] ItemRevealScreen = 149,
        [UIScreen(OnRequest)] WaitingForPlayersScreen = 150,
        [UIScreen(Immediate)] DialogBoxes = 151,
        [UIScreen(Immediate)] Navigation = 152,
        [UIScreen(Immediate)] Tutorial = 153,
        [UIScreen(OnRequest)] DebugApperanceScreen = 154,
        [UIScreen(OnRequest)] MidandPostSeasonScreen = 155,
        [UIScreen(OnRequest)] FriendReferralScreen = 157,
        [UIScreen(OnRequest)] ScoutingScreen = 158,
        [UIScreen(OnRequest)] NewsScreen = 159,
        [UIScreen(OnRequest)] PrizeShotScreen = 161,
        [UIScreen(OnRequest)] TrainingScreen = 162,
        [UIScreen(OnRequest)] EventsScreen = 163,
        [UIScreen(OnRequest)] FindingPlayersScreen = 164,
        [UIScreen(OnRequest)] EventsResultsScreen = 165,
        [UIScreen(OnRequest)] PlayerRolesScreen = 166,
        [UIScreen(OnRequest)] LeagueEndGameScreen = 167,
        [UIScreen(OnRequest)] StarLeagueEndSeasonScreen = 168,
        [UIScreen(Immediate)] CreateTeamScreen = 169,
        [UIScreen(OnRequest)] PlayerOrderScreen = 170,
        [UIScreen(OnRequest)] TutorialStageScreen = 171,
        [UIScreen(OnRequest)] EditClubScreen = 172,
        [UIScreen(OnRequest)] TutorialMatchLoadingScreen = 173,
    }

    /// <summary>
    /// Taken with nameof, these strings follow a rename of the member and stay compile-time
    /// constants.
    /// </summary>
    public const string dialogBoxesScreen = nameof(Screen.DialogBoxes);
    public const string navigationScreen = nameof(Screen.Navigation);
    public const string legalScreen = nameof(Screen.LegalScreen);
    public const string tutorialScene = nameof(Screen.Tutorial);

    /// <summary>
    /// Readonly fixes the array and not its elements, so a write to an element of any of these sets
    /// would reach every reader.
    /// </summary>
    public static readonly Screen[] bootUpScreenSet = [Screen.LegalScreen];

    public static readonly Screen[] coreScreenSet = [Screen.DialogBoxes, Screen.Navigation];

    /// <summary>
    /// None of these twelve appears in another set, and all are OnRequest, so each is unloaded when
    /// it is left.
    /// </summary>
    public static readonly Screen[] sharedScreenSet =
    [
        Screen.TitleScreen, Screen.MatchLoadingScreen, Screen.LoadingScreen, Screen.TweetScreen,
        Screen.PostMatchCoachReportScreen, Screen.PostMatchHistoryScreen, Screen.PostMatchLeagueScreen, Screen.GroupStageScreen,
        Screen.CupScreen, Screen.TournamentResultsScreen, Screen.ReputationScreen, Screen.MidandPostSeasonScreen,
    ];

    /// <summary>
    /// StoreScreen, PackRevealScreen and SquadScreen are in frontEndScreenSet too, so unloading
    /// this whole set would also take screens that the other lists.
    /// </summary>
    public static readonly Screen[] newGameScreenSet =
    [
        Screen.CreateTeamScreen, Screen.TutorialMatchLoadingScreen, Screen.TutorialStageScreen, Screen.StoreScreen,
        Screen.PackRevealScreen, Screen.SquadScreen,
    ];

    public static readonly Screen[] frontEndScreenSet =
    [
        Screen.HomeScreen, Screen.LeagueScreen, Screen.StoreScreen, Screen.CareerRoadScreen, Screen.EditApperanceScreen,
        Screen.MottoScreen, Screen.ClubScreen, Screen.FixtureScreen, Screen.CompetitionScreen, Screen.FriendsScreen,
        Screen.FriendsTournamentLobbyScreen, Screen.SponsorScreen, Screen.LeagueFixturesScreen, Screen.PackRevealScreen,
        Screen.FansLeaderboardScreen, Screen.PlayoffsScreen, Screen.ItemRevealScreen, Screen.ScoutReportScreen,
        Screen.SquadScreen, Screen.WaitingForPlayersScreen, Screen.FriendReferralScreen, Screen.ScoutingScreen,
        Screen.TrophyCabinetScreen, Screen.NewsScreen, Screen.OptionsScreen, Screen.PrizeShotScreen, Screen.TrainingScreen,
        Screen.EventsScreen, Screen.FindingPlayersScreen, Screen.EventsResultsScreen, Screen.LeagueEndGameScreen,
        Screen.StarLeagueEndSeasonScreen,
    ];

    /// <summary>
    /// Six of the nine are shared with frontEndScreenSet; PreMatchScreen, MatchScreen and
    /// EndSeasonRewardsScreen are listed only here.
    /// </summary>
    public static readonly Screen[] matchScreenSet =
    [
        Screen.PreMatchScreen, Screen.LeagueScreen, Screen.MatchScreen, Screen.FixtureScreen, Screen.PlayoffsScreen,
        Screen.EndSeasonRewardsScreen, Screen.EventsScreen, Screen.LeagueEndGameScreen, Screen.EventsResultsScreen,
    ];
}
