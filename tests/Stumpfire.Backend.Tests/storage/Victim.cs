using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend.Tests;

/// <summary>A process that earns one coin and one token in each call, prints each answer, and runs until it is killed.</summary>
internal static class Victim
{
    public static readonly LoginCall Login = new(new Identity(IdentityKind.Device, "victim"), CreateAccount: true, "tests", []);

    public static EmbeddedBackend Open(string folder) =>
        EmbeddedBackend.Open(new BackendOptions(folder, new VirtualClock(TestBackend.Start), Seed: 1) { Development = true });

    public static TAnswer Send<TAnswer>(EmbeddedBackend backend, string? ticket, BackendCall<TAnswer> call)
        where TAnswer : class =>
        BackendWire.ReadAnswer<TAnswer>(backend.Handle(BackendWire.WriteRequest(new BackendRequest(ticket, call)))).Answer!;

    /// <summary>
    /// How long a reader of the save, such as a program that copies it, holds it when it holds it for a moment: longer than
    /// SQLite waits for a lock by itself.
    /// </summary>
    private static readonly TimeSpan AMoment = TimeSpan.FromSeconds(2.5);

    /// <summary>
    /// With "fill" after the folder, it makes one call that the disk cannot hold, prints how it was refused, and closes. With
    /// "read" and "moment" or "good", it only reads the save, as a program that copies it would, and holds it so for a
    /// moment or until it is killed; with "read", "again" and a number of seconds, it reads it over and over for so long. With
    /// "write" and "moment" or "good", it holds the save to write as SQLite's own shell can, in its exclusive locking mode.
    /// </summary>
    private static void Main(string[] arguments)
    {
        if (arguments is [var writes, "write", var writing])
        {
            using var writer = new SqliteConnection($"Data Source={Path.Combine(writes, SaveFile.FileName)};Pooling=false");
            writer.Open();
            using (var exclusive = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;", writer))
                exclusive.ExecuteNonQuery();
            Console.WriteLine("reading");
            Thread.Sleep(writing == "moment" ? AMoment : Timeout.InfiniteTimeSpan);
            using (var commit = new SqliteCommand("COMMIT", writer))
                commit.ExecuteNonQuery();
            return;
        }

        if (arguments is [var folder, "read", var holds])
        {
            using var reader = new SqliteConnection($"Data Source={Path.Combine(folder, SaveFile.FileName)};Pooling=false");
            reader.Open();
            using var reading = reader.BeginTransaction();
            using var look = new SqliteCommand("SELECT count(*) FROM sqlite_schema", reader, reading);
            look.ExecuteScalar();
            Console.WriteLine("reading");
            Thread.Sleep(holds == "moment" ? AMoment : Timeout.InfiniteTimeSpan);
            return;
        }

        if (arguments is [var again, "read", "again", var seconds])
        {
            // Opens the save, reads it and lets go, over and over, as a shell run in a loop does; the first read is done by
            // the time it says so.
            var isSaid = false;
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < int.Parse(seconds);)
            {
                using (var reader = new SqliteConnection($"Data Source={Path.Combine(again, SaveFile.FileName)};Pooling=false"))
                {
                    reader.Open();
                    using var look = new SqliteCommand("SELECT count(*) FROM documents", reader);
                    look.ExecuteScalar();
                }

                if (!isSaid)
                    Console.WriteLine("reading");
                isSaid = true;
            }
            return;
        }

        using var backend = Open(arguments[0]);
        var ticket = Send(backend, null, Login).SessionTicket;
        if (arguments is [_, "fill"])
        {
            // Each call leaves a receipt, and one with a long id needs more room than the disk has.
            var call = TestPlayer.Function(AzureFunction.ModifyFinances, new RequestFinanceModify { data = new() { moneyAmount = 1 } });
            var request = BackendWire.WriteRequest(new BackendRequest(ticket, call with { Id = new string('x', 4_000_000) }));
            Console.WriteLine(BackendWire.ReadAnswer<FunctionAnswer>(backend.Handle(request)).Error?.Code);
            return;
        }

        Send(backend, ticket, TestPlayer.Function(AzureFunction.RequestNewGameUserDataSetup));
        var income = new RequestFinanceModify { data = new() { moneyAmount = 1, influenceAmount = 1 } };
        while (true)
            Console.WriteLine(Send(backend, ticket, TestPlayer.Function(AzureFunction.ModifyFinances, income)).Result);
    }
}
