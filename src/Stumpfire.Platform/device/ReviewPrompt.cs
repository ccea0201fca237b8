namespace Stumpfire.Platform;

/// <summary>Leave to show the review prompt once; <paramref name="Error"/> says why it was refused.</summary>
public sealed record ReviewTicket(string? Error = null);

/// <summary>The store's prompt to rate the game. The store decides whether anything is shown.</summary>
public interface IReviewPrompt
{
    Task<ReviewTicket> RequestTicket();

    /// <summary>Answers with an error code, or with null when all went well.</summary>
    Task<string?> Launch(ReviewTicket ticket);
}

/// <summary>Shows nothing, and always answers.</summary>
public sealed class NoReviewPrompt : IReviewPrompt
{
    public Task<ReviewTicket> RequestTicket() => Task.FromResult(new ReviewTicket());

    public Task<string?> Launch(ReviewTicket ticket) => Task.FromResult<string?>(null);
}
