/*
 * Numbers the steps that GetData resolves and that GetDataType maps to a type. What a step yields
 * depends on the object it is asked of: Name gives a person's full name, but on a team the name of
 * the team. An object of a known family throws for a step it has no arm for, while any other input
 * goes on to the formatting steps and then to Root. Members without an explicit value count on by
 * one from the member before, so the order of the names is part of what a stored number means.
 */
namespace Stumpfire.Rules.Core;

public static partial class CriteriaEnum
{
    /// <summary>
    /// The steps that a path can name. Many are vocabulary only and do not resolve. Paths may be stored by number, so the
    /// gaps that retired steps left stay.
    /// </summary>
    public enum Criteria
    {
        /// <summary>
        /// MediaPerson is 0, which is also the default of the enum, so a field of this type that
        /// was never set reads as MediaPerson and not as "no step".
        /// </summary>
        MediaPerson, TutorialGuy, Player, Team, Country, Age, HomeTeam, PlayerTeam, Name, Town, AwayTeam, Stadium, TheName,
        Weather, GamesRemaining, Quality, Manager, LastName, League, PreviousMatch, TotalGoals, GoalDelta, TotalShots,
        /// <summary>
        /// Nationality is 30 and Time is set to 32, so 31 stays unused. Without the explicit value
        /// Time would become 31, and the steps after it, up to the next explicit number, would each
        /// move down by one.
        /// </summary>
        Subject, Wages, Position, Formation, BestPlayer, Score, WinningGoal, Nationality, Time = 32, Scorer, Minute, Ordinal,
        Fan, HomeStats, WinRate, TotalStats, MatchesPlayed, ManOfTheMatch, NameNoSpaces, FirstName, DOBLong, DOBShort,
        ShotsDelta, TheStadiumName, Staff, HomeTeamData, AwayTeamData, WinningTeamData, LosingTeamData, CurrentMatch,
        /// <summary>
        /// Scout is 58, so the explicit 60 keeps 59 free.
        /// </summary>
        IsPlayerTeam, PreviousLeague, CurrentLeague, SeasonResult, Scout, WentToPhysio = 60, RandomRoll01, Sponsor,
        /// <summary>
        /// KitSupplier is 63 and Job is 68, so the two explicit values here keep 64 and 69 free.
        /// </summary>
        KitSupplier, TeamState = 65, Sharpness, Stamina, Job, SponsorRep = 70, KitSupplierRep, ID, StoreIndex,
        RandomStartingXIFootballer, BestFootballer = 76, Overall, SubjectTeam, HasTargetMan, HasDisciplinedExpertise,
        HasCreativeExpertise, HasOneTargetMan, Location, RandomMediaOutlet, RandomPlayer, Subject2, TargetName, TwitterName,
        TopStarPlayer, Match, InPosession, WinningTeam, StoppageTime, Mentality, Commentator, WorstFootballer, Championship,
        Length, Squad, RenewalList, RandomCountry, EmergingMarkets, Captain, Builder, String1, NewPlayerTimerActive,
        InPosessionTeam, InPosessionPlayer, MatchResult, DeflectionSourceGK, OwnGoal, ShotDistance, ShotSpeed, TeamOrderName,
        Number, Number2, GoalsScored, TotalWins, TotalLosses, TotalDraws, LongestContractFootballer, HighestMoraleFootballer,
        Facilities, UnlockedID9, UnlockedID29, UnlockedID17or34, CleanSheets, KeepItSimple, TikiTaka, WingPlay, Gegenpressing,
        /// <summary>
        /// FastCounter is 137, so 138 stays unused.
        /// </summary>
        TotalFootball, Continental, CentralAmerican, TightDefence, SmartPress, FastCounter, ScoutInfo = 139,
        BestFootballerOVR, BestUnder21FootballerPotential, TotalPlayersFound, FinanceInfo, TotalSponsorMoney,
        TotalSponsorInfluence, HatTrickScored, AnyLeagueChampion, HoursSincePromotion, CurrentDateTimeUTC, Marketing,
        /// <summary>
        /// TransferWindow is 157, so 158 to 162 stay unused. DayOfWeek has the last explicit number
        /// in the list: a name inserted anywhere after it shifts all the names that follow, down to
        /// Count.
        /// </summary>
        TrainingGround, Players, Role, KeyPlayer, Rotation, Morale, TransferWindow, DayOfWeek = 163, HourOfDay, HasPlayer,
        RouteOne, LowestMoraleFootballer, LowestAmountOfShotsOnTarget, VirtualManagerInfo, VMwins, RandomEmergingMarket,
        TutorialStarPlayerPosition, TutorialStarPlayerName, Subect, SigningOnFee, Descriptive, TraitName, DilemmaSameAsSender,
        DilemmaImpact, Balance, Influence, Promotion, NewSigning, TutorialNewManager, TutorialWinGame, Coach, CareerRoad,
        Level, PlayersIn, PlayersOut, Contract, Agency, PlayerRating, StarPlayer, CashValue, CurrentStoreDealPlayers, NextCup,
        DaysNum, Cup, ChampionsCup, WorldClubCup, MinsNum, Opponent, Friend, Selection, OutOfPosition, PreviousSeasonResult,
        PreviousSeasonLosses, PreviousSeasonPosition, PreviousSeasonPromoted, PreviousSeasonRelegated, PreviousID,
        PreviousSeasonUniqueCups, PlayerStats, Season, AllTime, WinStreak, NoWinStreak, LossStreak, CareerCup, NextMatch,
        /// <summary>
        /// Win depends on its input. A PlayerStats answers it with its count of wins, while with no
        /// input Root gives the constant MatchHistoryEntry.Result.Win.
        /// </summary>
        Round, MaxRound, NoLossStreak, BiggestWin, BiggestLoss, Win, PlayerTopGoalScorerScored, PlayerTopAssisterAssisted,
        MostGoalsFromPlayerFootballer, PlayerGoalsConceded, OpponentShots, OpponentShotsOnTarget, PlayerGoalkeeperSaves,
        PlayerGoals, PlayerShots, PlayerShotsOnTarget, Loss, OpponentGoals, PlayerPossession, PlayerCards, PlayerRedCards,
        RedCards, CareerCupWins, Draw, Result, Penalties, PlayerScoredWhileOnAttack, PlayerConceivedWhileOnAttack,
        AttackMentalityUsed, Pundit, PlayerConceivedWhileOnDefense, HitWoodwork, OpponentGoalkeeperSaves,
        PlayerTeamAverageMatchRating, StartingPlayer, MatchRating, StadiumChanged, Reporter, Stand, Main, LevelCompleted,
        Journalist, Corners, StadiumChanges, Customization, BadgeID, KitID, Designer, Footballer, Rarity, Pack, Highest, OVR,
        Top3OVR, AverageOVR, Upgrades, UpgradeLevelReached, GK, D, M, ST, Beatrecordattendance,
        ChangedCaptainWithinLast5Games, MatchesSinceCaptainChange, OpponentTeam, NextRound, TotalPoints, Previous,
        /// <summary>
        /// Champion and Relegation resolve in Root to PointZone constants, the type that
        /// GetDataType also gives for SeasonResult, so that a season's result can be compared with
        /// them.
        /// </summary>
        BestGoalDelta, WorstGoalDelta, PlayerOutOfPosition, IsStartingPlayer, UpgradeLevel, Champion, LeagueID, Relegation,
        OnTarget, Possession, Attendance, RecordAttendance, SeasonResultNone, FourCorners, StadiumLevelUp,
        HighestRarityInPack, RarityMoreThanOneHigherThanTeamAverage, RarityOneHigherThanTeamAverage, Form, CashBalance,
        PackPrice, Gold, RandomFootballer, FormLast5Games, PlayerTopGoalScorer, PlayerTopAssister, FootballerRedCard,
        PlayerOutOfPositionSubject, HigherRating, HigherRatingSubject, LowerRating, LowerRatingSubject, PreviousSeasonPoints,
        PlayerAtHome, TeamsOVRDiff, TeamsOVRDiffAbs, HomeWinRate, DefaultNew, GoalDeltaAbs, FancyKitIDNum, KitIDLevel,
        FootballerID, RoundName, NextRoundName, MostGoalsFromPlayerFootballerSubject, PlayerInGroupStage, FirstSeason,
        SeasonSegment, IsFinalMatch, Capacity, SeasonPosition, LeagueWins, PositionName, UserXP, IsSemiFinalMatch,
        IsQuarterFinalMatch, IsGroupStage, OpponentYellowCards, IsCupMatch, OpponentPlayersUnderPerforming,
        OpponentPlayersOverPerforming, OpponentGoalDelta, PlayerTactic, PlayerPlaystyle, PlayerHalfTimeTactic,
        BotHalfTimeTactic, PlayerInjuries, PlayerOwnGoals, PenaltiesScoredInGame, NewFootballerDebut,
        NewFootballerDebutSubject, PlayerTeamMadeNoSubs, PlayerTeamScoredInExtraTime, OpponentTeamScoredInExtraTime,
        FootballerInjuredSubject, Goalkeeper, PlayerTeamExtraTimeScorer, OpponentTeamExtraTimeScorer, GeneralPositionName,
        OpponentIsRival, PlayerWonPlayOffs, HighestLeagueReached, String2, String, Variable, InstallDay, LoginCountModulo,
        /// <summary>
        /// Names that differ only in case are separate members. Number is 115 and number has a
        /// later value of its own, yet Root reads both from intValue1, so a path stored with either
        /// one resolves alike.
        /// </summary>
        DSP, TotalRevenue, IsPermanentBundle, StoreCosmeticIndex, StoreCosmeticOverrideIndex, number, FloatingPoint,
        Percentage, Weekly, Played, SCSpent, HCSpent, SuperLeague, EliteString, Competition, PackTier, TeamName, Number3,
        /// <summary>
        /// Count takes the highest number. Because of the gaps it is larger than the number of
        /// names before it. A step added in front of Count raises Count by one and leaves the
        /// earlier numbers as they are.
        /// </summary>
        number2, number3, Count,
    }
}
