namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    /// <summary>Enough newcomers for a career of a hundred seasons and more.</summary>
    private const int NewcomersChecked = 2600;

    /// <summary>
    /// The cricketers who join the world later are made from these tables: each is held to the skills of the written
    /// cricketers of his role and rarity, and no name is borne twice, nor read twice on a score card.
    /// </summary>
    private void CheckNewcomers()
    {
        var (records, looks) = (Get<PlayerDatabase>(), Get<FootballerVisualsDatabase>());
        var written = records.data.ToList();
        var world = NewCricketers.Attach(Fresh<PlayerDatabase>(), Fresh<FootballerVisualsDatabase>(), Get<NamesDatabase>());
        world.newcomers!.Reach(written.Count + NewcomersChecked);

        var at = At<PlayerDatabase>(nameof(records.data));
        HashSet<string> names = [.. looks.data.Select(face => face.nameAccessor)];
        HashSet<string> scoreCardNames = [.. looks.data.Select(face => GameUtility.GetTruncatedFullName(face.firstName, face.lastName))];
        foreach (var entry in world.data.Skip(written.Count))
        {
            var models = written.FindAll(model => (model.rarity, model.position) == (entry.rarity, entry.position));
            for (var stat = 0; stat < entry.stats.stats.Length; stat++)
            {
                at.Require(models.Min(model => model.stats.stats[stat]) <= entry.stats.stats[stat]
                    && entry.stats.stats[stat] <= models.Max(model => model.stats.stats[stat]),
                    $"newcomer {entry.id} has a skill that no {entry.rarity} {entry.position} has");
            }

            var face = world.newcomers.looks.GetFootballerData(entry.visualID);
            at.Require(names.Add(face.nameAccessor), $"newcomer {entry.id} is named {face.nameAccessor} like another");
            at.Require(scoreCardNames.Add(GameUtility.GetTruncatedFullName(face.firstName, face.lastName)),
                $"newcomer {entry.id} reads like another on a score card");
        }
    }

    /// <summary>A copy of its own, which the newcomers can join without changing what the other checks read.</summary>
    private T Fresh<T>() where T : class => ContentReader.Parse<T>(readAsset(PathOf(typeof(T)))!, PathOf(typeof(T)));
}
