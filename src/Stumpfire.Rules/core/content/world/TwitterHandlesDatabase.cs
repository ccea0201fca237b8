namespace Stumpfire.Rules.Core;

/// <summary>The patterns of social-media handles, by kind of person.</summary>
public class TwitterHandlesDatabase
{
    /// <summary>A text that makes a handle of the person who is its subject.</summary>
    public class TwitterHandle
    {
        public CriteriaEnum.Criteria who;
        public string localisationID = "";
    }

    public TwitterHandle[] twitterHandles = [];

    public TwitterHandle? GetTwitterHandle(CriteriaEnum.Criteria inWho) =>
        Array.FindAll(twitterHandles, handle => handle.who == inWho) is [_, ..] candidates ? RoundedDraw.From(candidates) : null;

    public TwitterHandle GetRandomTwitterHandle() => RoundedDraw.From(twitterHandles);
}
