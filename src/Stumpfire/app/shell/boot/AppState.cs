/*
 * Gives app stages empty hooks to override and shortcuts to the app and interface; an OnEnter
 * override calls the base to log the stage and tag crash reports with it.
 */
namespace Stumpfire.Shell;

/// <summary>A stage in the life of the app.</summary>
public abstract class AppState
{
    protected static App app => App.instance;
    protected static UIManager ui => UIManager.instance;

    public virtual void OnStart()
    {
    }

    public virtual void OnEnter()
    {
        Log.Info($"Entered  App state {GetType().Name}");
        CrashReport.Set("App State", GetType().Name);
    }

    public virtual void OnExit()
    {
    }

    public virtual void OnUpdate()
    {
    }
}
