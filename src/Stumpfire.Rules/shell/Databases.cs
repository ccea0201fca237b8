namespace Stumpfire.Rules.Shell;

/// <summary>
/// Holds every content table, each loaded when it is first asked for. The backend keeps a holder of its own, which loads no
/// art; the game's is handed what loads the art that the tables name as they are read.
/// </summary>
public class Databases
{
    private static readonly Lazy<Databases> mStandalone = new();

    private readonly ITableArtAhead? mArtAhead;

    public Databases()
    {
    }

    public Databases(ITableArtAhead inArtAhead) => mArtAhead = inArtAhead;

    public readonly FanGenerator fanGenerator = new();
    public readonly NameGenerator nameGenerator = new();

    /// <summary>The running game's tables, or a holder of its own for a tool that runs without the app.</summary>
    public static Databases current => RunningGame.app?.databases ?? mStandalone.Value;

    private FootballerVisualsDatabase? mLooks;

    public PlayerDatabase playerDatabase
    {
        get => field ??= NewCricketers.Attach(Load<PlayerDatabase>(), mLooks ??= Load<FootballerVisualsDatabase>(), nameDatabase);
        set;
    }
    public TeamEmblemDatabase teamEmblemDatabase
    {
        get => field ??= Ahead(Load<TeamEmblemDatabase>());
        set => field = Ahead(value);
    }
    public TeamKitDatabase teamKitDatabase
    {
        get => field ??= Ahead(Load<TeamKitDatabase>());
        set => field = Ahead(value);
    }

    /// <summary>Comes with the playing records, so that the newcomers' looks can be reached before their records.</summary>
    public FootballerVisualsDatabase footballerVisualsDatabase
    {
        get
        {
            _ = playerDatabase;
            return mLooks ??= Load<FootballerVisualsDatabase>();
        }
    }
    public LeaguesDatabase leaguesDatabase => field ??= Load<LeaguesDatabase>("LeagueDatabase");
    public CountrySpritesDatabase countrySpritesDatabase => field ??= Load<CountrySpritesDatabase>("CountrySpriteDatabase");
    public CriteriaExpressionDatabase expressionDatabase => field ??= Load<CriteriaExpressionDatabase>();
    public SpecialStringsDatabase specialStringsDatabase => field ??= Load<SpecialStringsDatabase>();
    public MediaOutletDatabase mediaOutletDatabase => field ??= Load<MediaOutletDatabase>();
    public TwitterHandlesDatabase twitterHandlesDatabase => field ??= Load<TwitterHandlesDatabase>();
    public SponsorDatabase sponsorDatabase => field ??= Load<SponsorDatabase>();
    public StoreBundlesDatabase storeBundlesDatabase => field ??= Load<StoreBundlesDatabase>();
    public PortraitPartDatabase portraitPartDatabase => field ??= Load<PortraitPartDatabase>();
    public PortraitPartDemographicsDatabase portraitPartDemographicsDatabase =>
        field ??= Load<PortraitPartDemographicsDatabase>();
    public ChatMessagesDatabase chatMessagesDatabase => field ??= Load<ChatMessagesDatabase>();
    public NamesDatabase nameDatabase => field ??= Load<NamesDatabase>();
    public InterestLevelDatabase interestLevelDatabase => field ??= Load<InterestLevelDatabase>();
    public NewsDatabase newsDatabase => field ??= Load<NewsDatabase>();
    public NewsIconDatabase newsIconDatabase => field ??= Load<NewsIconDatabase>();
    public CareerXPDatabase careerXPDatabase => field ??= Load<CareerXPDatabase>();
    public BotClubsDatabase botClubsDatabase => field ??= Load<BotClubsDatabase>();
    public PackDatabase packDatabase => field ??= Load<PackDatabase>();
    public PackRarityDropDatabase packRarityDropDatabase => field ??= Load<PackRarityDropDatabase>();
    public PlayerUpgradeDatabase playerUpgradeDatabase => field ??= Load<PlayerUpgradeDatabase>();
    public CompetitionsDatabase competitionsDatabase => field ??= Load<CompetitionsDatabase>();
    public DailyLoginRewardDatabase dailyLoginRewardDatabase => field ??= Load<DailyLoginRewardDatabase>();
    public GDPR_CountriesDatabase gdprCountriesDatabase => field ??= Load<GDPR_CountriesDatabase>();
    public BotHalfTimeRulesDatabase botHalfTimeRulesDatabase => field ??= Load<BotHalfTimeRulesDatabase>();
    public BotMatchEventRulesDatabase botMatchEventRulesDatabase => field ??= Load<BotMatchEventRulesDatabase>();
    public ToDoTasksDatabase toDoTasksDatabase => field ??= Load<ToDoTasksDatabase>();
    public PrizeShotRewardDatabase prizeShotRewardDatabase => field ??= Load<PrizeShotRewardDatabase>();
    public CosmeticsDatabase cosmeticsDatabase => field ??= Ahead(Load<CosmeticsDatabase>());
    public WeeklyObjectiveDatabase weeklyObjectiveDatabase => field ??= Load<WeeklyObjectiveDatabase>();

    /// <summary>A new copy of a table, which is null when its asset is missing.</summary>
    public static T Load<T>(string? inAssetName = null) where T : class =>
        ContentReader.Load<T>($"Databases/{inAssetName ?? typeof(T).Name}")!;

    // A missing table (a tool's holder without the assets) names nothing to load.
    private TeamEmblemDatabase Ahead(TeamEmblemDatabase inTable) => Ahead(inTable, static (art, table) => art.Read(table));

    private TeamKitDatabase Ahead(TeamKitDatabase inTable) => Ahead(inTable, static (art, table) => art.Read(table));

    private CosmeticsDatabase Ahead(CosmeticsDatabase inTable) => Ahead(inTable, static (art, table) => art.Read(table));

    private T Ahead<T>(T? inTable, Action<ITableArtAhead, T> inRead) where T : class
    {
        if (mArtAhead is not null && inTable is not null)
            inRead(mArtAhead, inTable);
        return inTable!;
    }

    // Tables load on first use and last for the run, so these steps of the app's life ask nothing of the holder.
    public void LoadDatabases()
    {
    }

    public void OnUpdate()
    {
    }

    public void OnExit()
    {
    }
}
