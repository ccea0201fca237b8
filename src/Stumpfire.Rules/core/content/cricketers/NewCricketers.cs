namespace Stumpfire.Rules.Core;

/// <summary>
/// The cricketers who join the world after its written ones, so that a long career never holds them all. Each is made in turn
/// from the tables' own rules: the role, rarity, kind and trait of a written cricketer, skills drawn within what the written
/// cricketers of that role and rarity have, a country as common as it is among the written looks, and a name from that
/// country's first names and surnames that no other cricketer bears. The n-th newcomer is the same on every run and on both
/// sides of the backend, so that the ids of the newcomers a club has signed read back as the same men.
/// </summary>
public sealed class NewCricketers
{
    /// <summary>The world keeps this many cricketers of each rarity whom the player's club does not hold.</summary>
    public const int FreeOfEachRarity = 16;

    /// <summary>And this many of each role.</summary>
    public const int FreeOfEachRole = 12;

    /// <summary>A newcomer's looks are numbered from here, well clear of the written ones.</summary>
    public const int LooksBase = 1_000_000;

    /// <summary>How many names a newcomer tries before his country is drawn again.</summary>
    private const int NameTries = 40;

    private const int Salt = 52_411;
    private const int SkillDecimals = 2;
    private const string FaceKeyPrefix = "face_new_";

    private readonly PlayerDatabase mRecords;
    private readonly FootballerVisualsDatabase mLooks;
    private readonly NamesDatabase mNames;
    private readonly PlayerDatabaseEntry[] mWritten;
    private readonly Dictionary<(Cricketer.Rarity, Cricketer.Position), (float[] Low, float[] High)> mSkillRanges;
    private readonly Dictionary<Cricketer.Position, PlayerDatabaseEntry[]> mWrittenOfRole;
    private HashSet<string>? mNamesTaken;

    /// <summary>
    /// Those who have joined since the table of records last grew. A long career's world is made again at each start, some
    /// thousands of newcomers in one go, and growing the table once for each of them would copy it as many times.
    /// </summary>
    private readonly List<PlayerDatabaseEntry> mJoined = [];
    private Dictionary<Nationality.Country, (string[] First, string[] Last)>? mNamesOfCountry;
    private int[] mOrder = [];
    private int mOrderBlock = -1;

    private NewCricketers(PlayerDatabase inRecords, FootballerVisualsDatabase inLooks, NamesDatabase inNames)
    {
        (mRecords, mLooks, mNames) = (inRecords, inLooks, inNames);
        mWritten = inRecords.data;
        mSkillRanges = mWritten.GroupBy(entry => (entry.rarity, entry.position)).ToDictionary(group => group.Key, group =>
        (
            Enumerable.Range(0, (int)CricketPlayerStats.Stat.Count).Select(stat => group.Min(entry => entry.stats.stats[stat])).ToArray(),
            Enumerable.Range(0, (int)CricketPlayerStats.Stat.Count).Select(stat => group.Max(entry => entry.stats.stats[stat])).ToArray()));
        mWrittenOfRole = mWritten.GroupBy(entry => entry.position).ToDictionary(group => group.Key, group => group.ToArray());
    }

    /// <summary>The table of looks that the newcomers' looks join.</summary>
    public FootballerVisualsDatabase looks => mLooks;

    /// <summary>The written cricketers, who come before every newcomer.</summary>
    public int writtenCount => mWritten.Length;

    /// <summary>Lets the tables reach the newcomers: a record or looks beyond the written ones is made when it is asked for.</summary>
    public static PlayerDatabase Attach(PlayerDatabase inRecords, FootballerVisualsDatabase inLooks, NamesDatabase inNames)
    {
        if (inRecords.newcomers is null && inRecords.data.Length > 0)
            inLooks.newcomers = inRecords.newcomers = new NewCricketers(inRecords, inLooks, inNames);
        return inRecords;
    }

    public static bool IsNewcomersLooks(int inLooksID) => inLooksID > LooksBase;

    public static string FaceKeyOf(int inCricketerID) => $"{FaceKeyPrefix}{inCricketerID}";

    /// <summary>
    /// Lets newcomers join until the world has <see cref="FreeOfEachRarity"/> of each rarity and <see cref="FreeOfEachRole"/> of
    /// each role whom the club does not hold. Nobody ever leaves it.
    /// </summary>
    public void KeepFreeBeside(IEnumerable<int> inHeld)
    {
        var last = 0;
        foreach (var id in inHeld)
            last = Math.Max(last, id);
        Reach(last);

        // Every pack asks this of a squad of hundreds, so whom it holds is marked by id, which runs from 1 without gaps.
        var records = mRecords.data;
        var isHeld = new bool[records.Length + 1];
        foreach (var id in inHeld)
            isHeld[Math.Max(0, id)] = true;

        var free = new int[(int)Cricketer.Rarity.Count];
        var freeOfRole = new int[(int)Cricketer.Position.Count];
        foreach (var entry in records)
        {
            if ((uint)entry.id >= (uint)isHeld.Length || !isHeld[entry.id])
                Count(entry, 1);
        }

        try
        {
            while (free.Any(count => count < FreeOfEachRarity) || freeOfRole.Any(count => count < FreeOfEachRole))
                Count(Join(), 1);
        }
        finally
        {
            Settle();
        }

        void Count(PlayerDatabaseEntry inEntry, int inBy)
        {
            free[(int)inEntry.rarity] += inBy;
            freeOfRole[(int)inEntry.position] += inBy;
        }
    }

    /// <summary>Lets newcomers join until one fits, for a place that nobody free fills; none when a whole round of them does not.</summary>
    public PlayerDatabaseEntry? JoinUntil(Func<PlayerDatabaseEntry, bool> inFits)
    {
        try
        {
            for (var tries = 0; tries < mWritten.Length; tries++)
            {
                if (Join() is var newcomer && inFits(newcomer))
                    return newcomer;
            }

            return null;
        }
        finally
        {
            Settle();
        }
    }

    /// <summary>Makes every newcomer up to this id; false for an id that no cricketer can have.</summary>
    public bool Reach(int inID)
    {
        if (inID <= 0)
            return false;

        try
        {
            while (mRecords.data.Length + mJoined.Count < inID)
                Join();
            return true;
        }
        finally
        {
            Settle();
        }
    }

    public bool ReachLooks(int inLooksID) => IsNewcomersLooks(inLooksID) && Reach(inLooksID - LooksBase);

    private PlayerDatabaseEntry Join()
    {
        var id = mRecords.data.Length + mJoined.Count + 1;
        var random = new RandomGenerator(Salt + id * 7919);
        var model = ModelFor(id - mWritten.Length - 1);
        var entry = new PlayerDatabaseEntry
        {
            id = id,
            visualID = LooksBase + id,
            position = model.position,
            rarity = model.rarity,
            stats = SkillsLike(model, random),
            powerModePoint = model.powerModePoint,
            startingEnergy = model.startingEnergy,
            traitID = model.traitID,
        };

        var style = mWrittenOfRole[model.position].GetRandomElement(random);
        (entry.bowlType, entry.mainHand, entry.powerTrait, entry.pitchType) =
            (style.bowlType, style.mainHand, style.powerTrait, style.pitchType);

        mLooks.AddNewcomer(LooksFor(entry, random));
        mJoined.Add(entry);
        return entry;
    }

    /// <summary>Puts the newcomers who have joined into the table of records, which is copied whole each time it grows.</summary>
    private void Settle()
    {
        if (mJoined.Count == 0)
            return;

        mRecords.data = [.. mRecords.data, .. mJoined];
        mJoined.Clear();
    }

    /// <summary>Each round of newcomers follows the written cricketers once, in an order of its own, so that their mix is kept.</summary>
    private PlayerDatabaseEntry ModelFor(int inNewcomer)
    {
        var block = inNewcomer / mWritten.Length;
        if (block != mOrderBlock)
        {
            mOrder = [.. Enumerable.Range(0, mWritten.Length)];
            mOrder.Shuffle(new RandomGenerator(Salt + block));
            mOrderBlock = block;
        }

        return mWritten[mOrder[inNewcomer % mWritten.Length]];
    }

    /// <summary>The model's skills, each moved by up to half the spread of his role and rarity, and kept within it.</summary>
    private CricketPlayerStats SkillsLike(PlayerDatabaseEntry inModel, RandomGenerator inRandom)
    {
        var (low, high) = mSkillRanges[(inModel.rarity, inModel.position)];
        var skills = new CricketPlayerStats().CopyFrom(inModel.stats);
        for (var stat = 0; stat < skills.stats.Length; stat++)
        {
            var spread = (high[stat] - low[stat]) / 2;
            var moved = skills.stats[stat] + (float)((inRandom.NextDouble() * 2 - 1) * spread);
            skills.stats[stat] = (float)Math.Round(Math.Clamp(moved, low[stat], high[stat]), SkillDecimals);
        }

        return skills;
    }

    private FootballerVisualsDatabaseEntry LooksFor(PlayerDatabaseEntry inEntry, RandomGenerator inRandom)
    {
        mNamesTaken ??= [.. mLooks.data.SelectMany(looks => new[] { looks.nameAccessor, ScoreCardName(looks.firstName, looks.lastName) })];
        mNamesOfCountry ??= NamesByCountry();
        while (true)
        {
            var home = mLooks.data.GetRandomElement(inRandom);
            var (first, last) = mNamesOfCountry[home.country];
            for (var tries = 0; tries < NameTries; tries++)
            {
                var (firstName, lastName) = (first.GetRandomElement(inRandom), last.GetRandomElement(inRandom));
                var (name, scoreCardName) = ($"{firstName} {lastName}", ScoreCardName(firstName, lastName));
                if (mNamesTaken.Contains(name) || mNamesTaken.Contains(scoreCardName))
                    continue;

                mNamesTaken.UnionWith([name, scoreCardName]);
                return new FootballerVisualsDatabaseEntry
                {
                    id = inEntry.visualID,
                    dataID = inEntry.id,
                    visualsAvailable = true,
                    firstName = firstName,
                    lastName = lastName,
                    country = home.country,
                    countryCode = home.countryCode,
                    playfabImageKey = FaceKeyOf(inEntry.id),
                };
            }
        }
    }

    /// <summary>A country's names: those its written cricketers bear, and those the name table gives it.</summary>
    private Dictionary<Nationality.Country, (string[] First, string[] Last)> NamesByCountry() =>
        mLooks.data.GroupBy(looks => looks.country).ToDictionary(group => group.Key, group =>
        {
            var table = Array.Find(mNames.nationalityNameEntries, names => names.country == group.Key);
            return (
                group.Select(looks => looks.firstName).Concat(table?.maleFirstNames ?? []).Distinct().Order(StringComparer.Ordinal).ToArray(),
                group.Select(looks => looks.lastName).Concat(table?.surnames ?? []).Distinct().Order(StringComparer.Ordinal).ToArray());
        });

    private static string ScoreCardName(string inFirstName, string inLastName) =>
        GameUtility.GetTruncatedFullName(inFirstName, inLastName);
}
