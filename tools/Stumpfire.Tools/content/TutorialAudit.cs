namespace Stumpfire.Tools;

/// <summary>Checks the tutorial's script by playing it, since much of what it points at exists only on a filled screen.</summary>
public static class TutorialAudit
{
    private const string Script = $"assets/{TutorialDataAsset.assetPath}.json";

    public static List<string> Run()
    {
        using var game = GameDriver.Launch();
        return [.. UnknownEvents(), .. MissedTargets(() => game.FollowTutorialUntil(() => GameDriver.IsPastTutorial))];
    }

    /// <summary>The nodes that the script looked for in vain during a play.</summary>
    public static List<string> MissedTargets(Action play)
    {
        List<string> missed = [];
        Log.Written += Note;
        try
        {
            play();
        }
        finally
        {
            Log.Written -= Note;
        }

        return missed;

        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning
                && entry.Message.StartsWith($"[{nameof(TutorialManager)}]", StringComparison.Ordinal))
                missed.Add($"{Script}: {entry.Message}");
        }
    }

    private static IEnumerable<string> UnknownEvents() =>
        from step in TutorialDataAsset.Instance.data.SelectMany(tutorial => tutorial.steps)
        from action in step.actions
        let name = (action as TutorialActionWaitTutorialEvent)?.tutorialEventTypeName
            ?? (action as TutorialActionTriggerTutorialEvent)?.tutorialEventTypeName
        where name is not null && !TutorialGameUtility.Tutorial_Events.Contains(name)
        select $"{Script}: the step \"{step.name}\" names the unknown event {name}";
}
