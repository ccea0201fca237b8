namespace Tarnwick;

/// <summary>The client's log, with a switch for each level.</summary>
public sealed class TalvexLogger
{
    public event Action<string>? OnLogInfoReceived;

    public event Action<string>? OnLogWarningReceived;

    public event Action<string>? OnLogErrorReceived;

    public bool UseEngineLog { get; set; } = true;

    public bool LogInfo { get; set; } = true;

    public bool LogWarnings { get; set; } = true;

    public bool LogErrors { get; set; } = true;

    public bool ShowVerboseLogs { get; set; }

    /// <summary>Masked in every line: the API key is part of the host name, and so of network errors too.</summary>
    internal string? Secret { private get; set; }

    public void Info(string line, bool verbose = false) =>
        Write(LogInfo && (!verbose || ShowVerboseLogs), line, Log.Info, OnLogInfoReceived);

    public void Warning(string line) => Write(LogWarnings, line, Log.Warning, OnLogWarningReceived);

    public void Error(string line) => Write(LogErrors, line, Log.Error, OnLogErrorReceived);

    private void Write(bool inIsOn, string inLine, Action<string> inEngineLog, Action<string>? inListeners)
    {
        if (!inIsOn)
            return;

        var line = string.IsNullOrEmpty(Secret) ? inLine : inLine.Replace(Secret, "***", StringComparison.OrdinalIgnoreCase);
        if (UseEngineLog)
            inEngineLog($"[Talvex] {line}");
        else
            inListeners?.Invoke(line);
    }
}
