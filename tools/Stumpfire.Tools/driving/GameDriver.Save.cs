using Stumpfire.Backend;

namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    private string? savedCareer;

    /// <summary>What the club has once what the result on show tells of is paid, read from the screen as the player reads it.</summary>
    public static Possessions OwedAsShown => IsResultOwed ? Tally.Told(Shown.Read()) : Tally;

    /// <summary>
    /// The club as the backend has stored it, once it has answered what was sent; none before a career has been signed in to.
    /// </summary>
    public Saved? ReadSave() => ReadAccount(Saved.Of);

    /// <summary>Reads the club's stored account, once the backend has answered what was sent; none before it has a career.</summary>
    internal T? ReadAccount<T>(Func<Account, T> read) where T : class
    {
        if (App.instance?.playfabAccountManager.clientPlayfabID is { Length: > 0 } id)
            savedCareer = id;

        if (savedCareer is not { } career || Line.IsCut)
            return null;

        connection.Flush();
        return backend.Dispatcher.Transact(world => world.FindAccount(career) is { HasCareer: true } account ? read(account) : null);
    }
}
