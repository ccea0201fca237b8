namespace Stumpfire.Career;

/// <summary>A manager that <see cref="Game"/> starts, updates and destroys.</summary>
public abstract class BaseGameManager
{
    public bool isStarting;

    protected bool mIsReady;

    /// <summary>The manager has its records and may be updated.</summary>
    public virtual bool isReady
    {
        get => mIsReady;
        set => mIsReady = value;
    }

    /// <summary>The player's club.</summary>
    public Team team => Game.instance.player.team;

    public virtual void OnStart() => isStarting = true;

    /// <summary>True holds back the start of every later manager.</summary>
    public virtual bool InterruptStart() => false;

    public virtual bool AreOnStartDependenciesReady() => true;

    /// <summary>Runs each frame while every manager is ready.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>Runs each frame, ready or not.</summary>
    public virtual void OnAlwaysUpdate()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
