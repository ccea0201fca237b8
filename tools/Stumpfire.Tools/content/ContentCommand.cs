namespace Stumpfire.Tools;

/// <summary>Loads all content through the game's own loaders and prints what is wrong with it.</summary>
public sealed class ContentCommand : ICommand
{
    public string Name => "content";
    public string Summary => "Checks the tables, design documents, art, texts, the tutorial and the tuning page";

    public int Run(string[] arguments)
    {
        List<string> problems =
        [
            .. new TableAudit(Assets.LoadText).Run(), .. TextAudit.OfRepository().Run(), .. TuningPageAudit.OfRepository().Run(),
            .. TutorialAudit.Run(),
        ];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
