using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>The way of every call: read it, check its session, run it once in a transaction, and word its failure.</summary>
internal sealed class Dispatcher(SaveFile save, BackendOptions options)
{
    private readonly Databases tables = new();
    private readonly DesignDocuments design = new();
    private readonly RandomGenerator random = new(options.Seed);
    private WorldClock clock => save.Clock;
    private readonly ComposedFiles composedFiles = new();
    private readonly SentSquads squads = new();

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
                _ when FileFailure.IsDiskFull(failure) => new BackendError(
                    BackendErrorCode.DiskFull, $"The disk is full, so nothing was saved. {failure.Message}"),
                SqliteException => new BackendError(BackendErrorCode.StorageFailure, $"Nothing was saved. {failure.Message}"),
                _ => new BackendError(BackendErrorCode.BackendFault, failure.ToString()),
            });
        }
    }

    /// <summary>Runs work on the world as it stands now, and stores all of its changes or none.</summary>
    public T Transact<T>(Func<GameWorld, T> work) => Transact(work, whenChanged: null);

    /// <param name="whenChanged">Given the result of work that changed something, once its changes are written.</param>
    private T Transact<T>(Func<GameWorld, T> work, Action<GameWorld, T>? whenChanged) => save.InTransaction(() =>
    {
        var world = new GameWorld(save, options, tables, design, random, composedFiles, clock.Read());
        var changesBefore = save.Changes;
        var result = work(world);
        world.Flush();

        // A call that stored nothing left no time behind to be overtaken, and need not wait for the disk.
        if (save.Changes != changesBefore)
        {
            whenChanged?.Invoke(world, result);
            clock.Keep();
        }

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
        var call => Transact(world =>
        {
            // The club's own records read wholesale are what the game then holds in place of what it was sent.
            var caller = Sessions.Caller(world, request.SessionTicket);
            if (call is UserDataCall { PlayerId: var whose } && (whose is null || whose == caller.Id))
                squads.Forget(caller.Id);

            return Handlers.Answer(caller, call);
        }),
    };

    /// <summary>A new career that leaves another behind first keeps a copy of the save in which that one can be found again.</summary>
    private LoginAnswer LogIn(LoginCall login)
    {
        if (login.LeavesCareer && Transact(world => Sessions.LeavesCareerBehind(world, login)))
            save.KeepCareerAside();

        var answer = Transact(world => Sessions.LogIn(world, login));
        squads.Forget(answer.PlayerId);
        LoadTables();
        return answer;
    }

    /// <summary>
    /// Reads the content tables that the functions draw on as the club logs in, behind the game's first screen. Each is read
    /// once a start, and otherwise whichever call first needs one waits for it: the pack table alone holds up a pack's opening
    /// by about as long again as its work.
    /// </summary>
    private void LoadTables() => _ = (
        tables.playerDatabase, tables.footballerVisualsDatabase, tables.leaguesDatabase, tables.playerUpgradeDatabase,
        tables.careerXPDatabase, tables.storeBundlesDatabase, tables.teamKitDatabase, tables.teamEmblemDatabase,
        tables.packDatabase, tables.packRarityDropDatabase, tables.sponsorDatabase, tables.newsDatabase, tables.botClubsDatabase,
        tables.weeklyObjectiveDatabase, tables.prizeShotRewardDatabase, tables.dailyLoginRewardDatabase, tables.cosmeticsDatabase,
        tables.competitionsDatabase);

    private FunctionAnswer CallFunction(string? ticket, FunctionCall call) =>
        CloudFunction.Named(call.Name).Name is AzureFunction.OnSeasonEnd
            ? save.KeepCopyFromBefore(() => CallOnce(ticket, call))
            : CallOnce(ticket, call);

    private FunctionAnswer CallOnce(string? ticket, FunctionCall call)
    {
        try
        {
            var answer = Transact(world => RunOnce(Sessions.Caller(world, ticket), call), KeepReceipt(call)).Answer;
            squads.Delivered();
            return answer;
        }
        catch (Refusal refusal) when (refusal.Code == BackendErrorCode.CannotAfford)
        {
            // Too little money is an answer rather than an error, given with the balances from before the call.
            return Transact(world => CloudFunction.Named(call.Name).Unaffordable(Sessions.Caller(world, ticket).Wallet))
                ?? throw Refusal.CannotAfford(refusal.Message);
        }
        finally
        {
            squads.Undelivered();
        }
    }

    private Run RunOnce(Account account, FunctionCall call)
    {
        var function = CloudFunction.Named(call.Name);
        Require.Allowed(call.Entity is null || call.Entity.Id == account.Id, "A function runs only for its caller.");
        Require.Allowed(options.Development || !function.IsForDevelopers, $"{function.Name} is only for development.");
        if (call.Id is not null && save.FindReceipt(account.Id, call.Id) is { } receipt)
            return new Run(account.Id, new FunctionAnswer(receipt == "" ? null : receipt));

        return new Run(account.Id, function.Run(account, call.Parameter, squads));
    }

    // Only a call that changed something is kept: sent again, one that changed nothing would change nothing again.
    private Action<GameWorld, Run> KeepReceipt(FunctionCall call) => (world, run) =>
    {
        if (call.Id is not null)
            save.KeepReceipt(run.Caller, call.Id, run.Answer.Result ?? "", world.Now);
    };

    private sealed record Run(string Caller, FunctionAnswer Answer);
}
