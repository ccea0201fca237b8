using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>The way of every call: read it, check its session, run it once in a transaction, and word its failure.</summary>
internal sealed class Dispatcher(SaveFile save, BackendOptions options)
{
    private readonly Databases tables = new();
    private readonly DesignDocuments design = new();
    private readonly RandomGenerator random = new(options.Seed);
    private readonly WorldClock clock = new(save, options.Clock);

    public string Handle(string text)
    {
        try
        {
            return BackendWire.WriteAnswer(Answer(Read(text)));
        }
        catch (Exception failure)
        {
            return BackendWire.WriteError(failure switch
            {
                Refusal refusal => refusal.ToError(),
                SqliteException => new BackendError(BackendErrorCode.StorageFailure, $"Nothing was saved. {failure.Message}"),
                _ => new BackendError(BackendErrorCode.BackendFault, failure.ToString()),
            });
        }
    }

    /// <summary>Runs work on the world as it stands now, and stores all of its changes or none.</summary>
    public T Transact<T>(Func<GameWorld, T> work) => save.InTransaction(() =>
    {
        var (world, changesBefore) = (new GameWorld(save, options, tables, design, random, clock.Read()), save.Changes);
        var result = work(world);
        world.Flush();

        // A call that stored nothing left no time behind to be overtaken, and need not wait for the disk.
        if (save.Changes != changesBefore)
            clock.Keep();

        return result;
    });

    private static BackendRequest Read(string text)
    {
        try
        {
            return BackendWire.ReadRequest(text);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            throw Refusal.Invalid($"The call cannot be read: {failure.Message}");
        }
    }

    private object Answer(BackendRequest request) => request.Call switch
    {
        LoginCall login => LogIn(login),
        FunctionCall call => CallFunction(request.SessionTicket, call),
        var call => Transact(world => Handlers.Answer(Sessions.Caller(world, request.SessionTicket), call)),
    };

    /// <summary>A new career that leaves another behind first keeps a copy of the save in which that one can be found again.</summary>
    private LoginAnswer LogIn(LoginCall login)
    {
        if (login.LeavesCareer && Transact(world => Sessions.LeavesCareerBehind(world, login)))
            save.KeepCareerAside();

        return Transact(world => Sessions.LogIn(world, login));
    }

    private FunctionAnswer CallFunction(string? ticket, FunctionCall call)
    {
        if (CloudFunction.Named(call.Name).Name is AzureFunction.OnSeasonEnd)
            save.KeepCopy();

        try
        {
            return Transact(world => RunOnce(Sessions.Caller(world, ticket), call));
        }
        catch (Refusal refusal) when (refusal.Code == BackendErrorCode.CannotAfford)
        {
            // Too little money is an answer rather than an error, given with the balances from before the call.
            return Transact(world => CloudFunction.Named(call.Name).Unaffordable(Sessions.Caller(world, ticket).Wallet))
                ?? throw Refusal.CannotAfford(refusal.Message);
        }
    }

    private FunctionAnswer RunOnce(Account account, FunctionCall call)
    {
        var function = CloudFunction.Named(call.Name);
        Require.Allowed(call.Entity is null || call.Entity.Id == account.Id, "A function runs only for its caller.");
        Require.Allowed(options.Development || !function.IsForDevelopers, $"{function.Name} is only for development.");
        if (call.Id is not null && save.FindReceipt(account.Id, call.Id) is { } receipt)
            return new FunctionAnswer(receipt == "" ? null : receipt);

        var changesBefore = save.Changes;
        var answer = function.Run(account, call.Parameter);
        account.World.Flush();
        if (call.Id is not null && save.Changes != changesBefore)
            save.KeepReceipt(account.Id, call.Id, answer.Result ?? "", account.World.Now);

        return answer;
    }
}
