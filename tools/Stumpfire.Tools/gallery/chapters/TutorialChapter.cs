/*
 * Follows the tutorial in three stretches, each ended by its own condition, with one callback
 * taking a picture for the steps it is given.
 */
namespace Stumpfire.Tools;

/// <summary>A first run, from the coach's welcome to the league.</summary>
public sealed class TutorialChapter : IGalleryChapter
{
    public bool StartsInCareer => false;

    public void Walk(GameDriver game, Photographer camera)
    {
        var shots = 0;
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "The chase", Shoot);
        game.Settle();
        camera.Shoot();
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is TutorialMatchLoadingScreen, Shoot);
        camera.Shoot();
        game.FollowTutorialUntil(() => GameDriver.IsPastTutorial, Shoot);

        // The count is shared by all three stretches, so names keep their order: a seventh shot at
        // "The chase" is "Tutorial.07.The-chase".
        void Shoot(string step) => camera.ShootAs($"Tutorial.{++shots:00}.{step.Replace(' ', '-')}");
    }
}
