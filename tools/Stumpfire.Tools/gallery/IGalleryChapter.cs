namespace Stumpfire.Tools;

/// <summary>
/// A walk through some screens of the gallery. Every class that implements this is run, each in a game of its own.
/// </summary>
public interface IGalleryChapter
{
    /// <summary>False starts it at a first launch instead of on the home screen of a new career.</summary>
    bool StartsInCareer => true;

    void Walk(GameDriver game, Photographer camera);
}
