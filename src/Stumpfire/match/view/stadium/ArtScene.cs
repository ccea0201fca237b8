namespace Stumpfire.Match;

/// <summary>The root of a 3D backdrop. It stays hidden until a screen asks for it.</summary>
public class ArtScene : Component
{
    public Camera activeCamera = null!;

    private bool mHasRunAwake;

    public virtual void OnStart() => HideOnce();

    public virtual void OnEnter()
    {
        HideOnce();
        Node.Active = true;
    }

    public virtual void OnExit() => Node.Active = false;

    public virtual bool IsReady() => true;

    /// <summary>Called by the manager while this is the current scene.</summary>
    public virtual void OnUpdate()
    {
    }

    protected override void OnCreated() => HideOnce();

    private void HideOnce()
    {
        if (mHasRunAwake)
            return;
        mHasRunAwake = true;
        Node.Active = false;
    }
}
