namespace Stumpfire.Platform;

/// <summary>The road to the backend: JSON text in, JSON text out.</summary>
public interface IBackendConnection;
