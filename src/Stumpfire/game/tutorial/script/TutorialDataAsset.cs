namespace Stumpfire.Career;

/// <summary>The scripts of the tutorials: first the stages, then the series.</summary>
public class TutorialDataAsset
{
    public const string assetPath = "Data/Tutorial";

    private static TutorialDataAsset? sInstance;

    public List<TutorialData> data = [];

    public static TutorialDataAsset Instance => sInstance ??= Load();

    public static void Reload() => sInstance = null;

    public TutorialData? GetTutorialByID(int inID) => data.Find(tutorial => tutorial.id == inID);

    // Ids and stamps follow from the script, so that editing it needs no bookkeeping and drops checkpoints that no longer fit.
    private static TutorialDataAsset Load()
    {
        var text = Assets.LoadText(assetPath) ?? throw new ContentException($"{assetPath}.json is missing.");
        var asset = (TutorialDataAsset)ContentReader.Parse(typeof(TutorialDataAsset), text, assetPath, TutorialMetadata.Reading);
        foreach (var (id, tutorial) in asset.data.Index())
        {
            tutorial.id = id;
            tutorial.checkSum = string.Join('/', tutorial.steps.Select(step => step.name)).GetStableHash();
            foreach (var (index, step) in tutorial.steps.Index())
                (step.id, step.checkPointID) = (index, step.isCheckPoint ? index : -1);
        }

        return asset;
    }
}
