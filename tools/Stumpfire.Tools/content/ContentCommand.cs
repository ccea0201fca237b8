/*
 * Gathers the findings of several audits into one list, prints them, and turns their number into
 * the exit code: 0 for none, 1 for any. Called with `raster`, an art path and a width, it runs no
 * audit and has RasterAudit paint and keep that art instead.
 */
namespace Stumpfire.Tools;

/// <summary>Loads all content through the game's own loaders and prints what is wrong with it.</summary>
public sealed class ContentCommand : ICommand
{
    public string Name => "content";

    public string Summary =>
        "[raster ART WIDTH]  Checks the tables, design documents, art, texts, the tutorial and the tuning page; or keeps a "
        + "raster of the art, so many pixels wide";

    public int Run(string[] arguments)
    {
        // A width that is zero, negative or not a number gets the usage and exit code 2, as other
        // unknown words do below.
        if (arguments is ["raster", var art, var side])
            return int.TryParse(side, out var width) && width > 0 ? KeepRaster(art, width) : this.ExplainUsage();
        if (arguments.Length > 0)
            return this.ExplainUsage();

        List<string> problems =
        [
            .. new TableAudit(Assets.LoadText).Run(), .. TextAudit.OfRepository().Run(), .. TuningPageAudit.OfRepository().Run(),
            .. TutorialAudit.Run(), .. new RasterAudit(Assets.Load<Sprite>).Run(),
        ];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static int KeepRaster(string art, int width)
    {
        Console.WriteLine($"Wrote {Path.GetRelativePath(Repository.Root, RasterAudit.Write(art, width))}.");
        return 0;
    }
}
