namespace Tarnwick.Core;

/// <summary>Lets a developer see which implementation each service has, and put its default back.</summary>
public sealed class ServicesDebugger : SingletonBehaviour<ServicesDebugger>
{
    public readonly List<ServiceWrapper> services = [];

    public void AddService(ServiceWrapper wrapper) => services.Add(wrapper);

    /// <summary>Call it after changing a wrapper.</summary>
    public void OnValidate()
    {
        foreach (var wrapper in services)
        {
            if (wrapper.setToDefault)
                (wrapper.Implementation, wrapper.setToDefault) = (null, false);

            wrapper.OnValidate?.Invoke();
        }
    }
}

/// <summary>One service as the debugger shows it.</summary>
public sealed class ServiceWrapper
{
    public string name = "";
    public object? defaultImplementation;
    public bool setToDefault;
    public Action? OnValidate;

    public object? Implementation
    {
        get;
        set => field = value is null or Component or Node ? value : new ServiceImplementationNonDebuggable(value.GetType().Name);
    }
}

/// <summary>Stands for an implementation that is not part of a scene.</summary>
public sealed record ServiceImplementationNonDebuggable(string TypeName);
