namespace Stumpfire.Platform;

/// <summary>Keeps secrets by name, apart from the preferences and out of other users' reach.</summary>
public interface ICredentialStore
{
    string? Get(string name);

    void Set(string name, string secret);

    void Delete(string name);
}
