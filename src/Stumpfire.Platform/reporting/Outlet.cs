namespace Stumpfire.Platform;

/// <summary>The status code and text that a report was answered with.</summary>
public sealed record OutletAnswer(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>Where a reporting client's requests go. Posting never waits for the network.</summary>
public interface IOutlet
{
    /// <summary>Null when the reports stay on this machine.</summary>
    Uri? Address { get; }

    Task<OutletAnswer> Post(string body, string mediaType = "text/plain", params (string Name, string Value)[] headers);
}
