namespace Stumpfire.Rules.Core;

public static partial class CriteriaEnum
{
    /// <summary>The type of a step's value, to which the literal that it is compared with is converted.</summary>
    public static Type GetDataType(Criteria inCriteria) => inCriteria switch
    {
        Criteria.MediaPerson or Criteria.RandomMediaOutlet => typeof(MediaOutletDatabase.MediaOutlet),
        Criteria.TutorialGuy or Criteria.Player or Criteria.Manager or Criteria.Subject or Criteria.BestPlayer
            or Criteria.Scorer or Criteria.Fan or Criteria.ManOfTheMatch or Criteria.Staff or Criteria.Scout
            or Criteria.SponsorRep or Criteria.KitSupplierRep or Criteria.RandomStartingXIFootballer
            or Criteria.BestFootballer or Criteria.RandomPlayer or Criteria.Subject2 or Criteria.TopStarPlayer
            or Criteria.WorstFootballer or Criteria.Captain or Criteria.Builder or Criteria.InPosessionPlayer
            or Criteria.PlayerTopGoalScorer or Criteria.PlayerTopAssister or Criteria.FootballerRedCard
            or Criteria.PlayerOutOfPositionSubject or Criteria.HigherRatingSubject or Criteria.LowerRatingSubject
            or Criteria.MostGoalsFromPlayerFootballerSubject or Criteria.NewFootballerDebutSubject
            or Criteria.FootballerInjuredSubject or Criteria.Goalkeeper or Criteria.PlayerTeamExtraTimeScorer
            or Criteria.OpponentTeamExtraTimeScorer => typeof(Person),
        Criteria.Team or Criteria.HomeTeam or Criteria.PlayerTeam or Criteria.AwayTeam or Criteria.SubjectTeam
            or Criteria.InPosession or Criteria.InPosessionTeam or Criteria.TransferWindow or Criteria.OpponentTeam
            => typeof(Team),
        Criteria.Country or Criteria.Nationality => typeof(Nationality.Country),
        Criteria.Age or Criteria.GamesRemaining or Criteria.TotalGoals or Criteria.GoalDelta or Criteria.TotalShots
            or Criteria.Wages or Criteria.Time or Criteria.Minute or Criteria.MatchesPlayed or Criteria.ShotsDelta
            or Criteria.ID or Criteria.StoreIndex or Criteria.Number or Criteria.Number2 or Criteria.GoalsScored
            or Criteria.CleanSheets or Criteria.HoursSincePromotion or Criteria.DayOfWeek or Criteria.HourOfDay
            or Criteria.Level or Criteria.PreviousSeasonLosses or Criteria.PreviousSeasonPosition or Criteria.PreviousID
            or Criteria.PreviousSeasonUniqueCups or Criteria.WinStreak or Criteria.NoWinStreak or Criteria.LossStreak
            or Criteria.Round or Criteria.MaxRound or Criteria.NoLossStreak or Criteria.MostGoalsFromPlayerFootballer
            or Criteria.PlayerGoalsConceded or Criteria.OpponentShots or Criteria.OpponentShotsOnTarget
            or Criteria.PlayerGoalkeeperSaves or Criteria.PlayerGoals or Criteria.PlayerShots or Criteria.PlayerShotsOnTarget
            or Criteria.OpponentGoals or Criteria.PlayerCards or Criteria.PlayerRedCards or Criteria.RedCards
            or Criteria.CareerCupWins or Criteria.OpponentGoalkeeperSaves or Criteria.LevelCompleted or Criteria.BadgeID
            or Criteria.KitID or Criteria.NextRound or Criteria.BestGoalDelta or Criteria.WorstGoalDelta
            or Criteria.UpgradeLevel or Criteria.Attendance or Criteria.PreviousSeasonPoints or Criteria.GoalDeltaAbs
            or Criteria.KitIDLevel or Criteria.FootballerID or Criteria.SeasonSegment or Criteria.Capacity
            or Criteria.SeasonPosition or Criteria.LeagueWins or Criteria.UserXP or Criteria.OpponentYellowCards
            or Criteria.OpponentPlayersUnderPerforming or Criteria.OpponentPlayersOverPerforming or Criteria.OpponentGoalDelta
            or Criteria.PlayerTactic or Criteria.PlayerPlaystyle or Criteria.PlayerHalfTimeTactic
            or Criteria.BotHalfTimeTactic or Criteria.PlayerInjuries or Criteria.PlayerOwnGoals
            or Criteria.PenaltiesScoredInGame or Criteria.HighestLeagueReached or Criteria.InstallDay
            or Criteria.LoginCountModulo or Criteria.DSP or Criteria.TotalRevenue or Criteria.StoreCosmeticIndex
            or Criteria.StoreCosmeticOverrideIndex or Criteria.number or Criteria.Percentage or Criteria.Played
            or Criteria.SCSpent or Criteria.HCSpent or Criteria.PackTier or Criteria.Number3 or Criteria.number2
            or Criteria.number3 => typeof(int),
        Criteria.Name or Criteria.Town or Criteria.TheName or Criteria.LastName or Criteria.Formation or Criteria.Score
            or Criteria.Ordinal or Criteria.NameNoSpaces or Criteria.FirstName or Criteria.DOBLong or Criteria.DOBShort
            or Criteria.TheStadiumName or Criteria.KitSupplier or Criteria.TeamState or Criteria.Location
            or Criteria.TargetName or Criteria.TwitterName or Criteria.Mentality or Criteria.Championship or Criteria.String1
            or Criteria.TeamOrderName or Criteria.DilemmaImpact or Criteria.RoundName or Criteria.NextRoundName
            or Criteria.PositionName or Criteria.GeneralPositionName or Criteria.String2 or Criteria.String
            or Criteria.Variable or Criteria.TeamName => typeof(string),
        Criteria.Weather => typeof(Weather.Weater),
        Criteria.Quality or Criteria.WinRate or Criteria.RandomRoll01 or Criteria.Sharpness or Criteria.Stamina
            or Criteria.Overall or Criteria.ShotDistance or Criteria.ShotSpeed or Criteria.PlayerTeamAverageMatchRating
            or Criteria.OVR or Criteria.Top3OVR or Criteria.AverageOVR or Criteria.FormLast5Games or Criteria.HigherRating
            or Criteria.LowerRating or Criteria.TeamsOVRDiff or Criteria.TeamsOVRDiffAbs or Criteria.HomeWinRate
            or Criteria.FloatingPoint => typeof(float),
        Criteria.League or Criteria.PreviousLeague or Criteria.CurrentLeague => typeof(LeagueUserData),
        Criteria.PreviousMatch or Criteria.CurrentMatch or Criteria.Match => typeof(MatchHistoryEntry),
        Criteria.Position => typeof(Cricketer.Position),
        Criteria.HomeStats or Criteria.TotalStats => typeof(StatsHistory.Stats),
        Criteria.IsPlayerTeam or Criteria.WentToPhysio or Criteria.HasTargetMan or Criteria.HasDisciplinedExpertise
            or Criteria.HasCreativeExpertise or Criteria.HasOneTargetMan or Criteria.StoppageTime
            or Criteria.NewPlayerTimerActive or Criteria.DeflectionSourceGK or Criteria.OwnGoal
            or Criteria.PreviousSeasonPromoted or Criteria.PreviousSeasonRelegated or Criteria.PlayerTopGoalScorerScored
            or Criteria.PlayerTopAssisterAssisted or Criteria.Penalties or Criteria.PlayerScoredWhileOnAttack
            or Criteria.PlayerConceivedWhileOnAttack or Criteria.AttackMentalityUsed or Criteria.PlayerConceivedWhileOnDefense
            or Criteria.HitWoodwork or Criteria.PlayerOutOfPosition or Criteria.IsStartingPlayer
            or Criteria.RarityMoreThanOneHigherThanTeamAverage or Criteria.RarityOneHigherThanTeamAverage
            or Criteria.PlayerAtHome or Criteria.PlayerInGroupStage or Criteria.FirstSeason or Criteria.IsFinalMatch
            or Criteria.IsSemiFinalMatch or Criteria.IsQuarterFinalMatch or Criteria.IsGroupStage or Criteria.IsCupMatch
            or Criteria.NewFootballerDebut or Criteria.PlayerTeamMadeNoSubs or Criteria.PlayerTeamScoredInExtraTime
            or Criteria.OpponentTeamScoredInExtraTime or Criteria.OpponentIsRival or Criteria.PlayerWonPlayOffs
            or Criteria.IsPermanentBundle => typeof(bool),
        Criteria.SeasonResult or Criteria.Promotion or Criteria.PreviousSeasonResult or Criteria.Champion
            or Criteria.Relegation or Criteria.SeasonResultNone => typeof(LeaguesDatabase.PointZone),
        Criteria.Sponsor => typeof(Sponsor),
        Criteria.Job => typeof(TimedJob),
        Criteria.MatchResult or Criteria.Win or Criteria.Loss or Criteria.Draw or Criteria.Result
            => typeof(MatchHistoryEntry.Result),
        Criteria.CurrentDateTimeUTC => typeof(long),
        Criteria.CareerRoad => typeof(CareerXPUserData),
        Criteria.Cup => typeof(CompetitionsDatabase.CompetitionDatabaseEntry),
        Criteria.NextMatch => typeof(MatchData),
        Criteria.Rarity => typeof(Cricketer.Rarity),
        _ => throw new NotSupportedException($"Criteria type definition is not implemented: {inCriteria}"),
    };
}
