namespace Tarnwick.Core;

/// <summary>Can install itself as the implementation of its service.</summary>
public interface IServiceImplementation
{
    void SetSelfAsImplementation();
}

/// <summary>The implementations that a build has chosen.</summary>
public sealed class ServiceImplementationsContainer
{
    public object?[] services = [];

    public void RegisterServices()
    {
        foreach (var service in services.OfType<IServiceImplementation>())
            service.SetSelfAsImplementation();
    }

    /// <summary>Clears the places that hold something else.</summary>
    public void OnValidate() => services = [.. services.Select(service => service as IServiceImplementation)];
}

/// <summary>Installs implementations from a scene.</summary>
public sealed class ServicesRegistererBehaviour : Component
{
    public bool registerOnStart;
    public ServiceImplementationsContainer services = new();

    public void RegisterServices() => services.RegisterServices();

    public void OnValidate() => services.OnValidate();

    protected override void OnFirstFrame()
    {
        if (registerOnStart)
            RegisterServices();
    }
}

/// <summary>Installs implementations without a scene.</summary>
public sealed class ServicesRegistererAsset
{
    public ServiceImplementationsContainer services = new();

    public void RegisterServices() => services.RegisterServices();

    public void OnValidate() => services.OnValidate();
}
