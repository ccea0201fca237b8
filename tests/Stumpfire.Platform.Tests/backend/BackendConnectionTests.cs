namespace Stumpfire.Platform.Tests;

public class BackendConnectionTests
{
    [Fact]
    public void Answers_come_in_order_from_another_thread_and_never_in_the_frame_of_their_call()
    {
        var threads = new HashSet<int>();
        using var connection = new InProcessConnection(text =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            return text;
        })
        { Lockstep = true };
        List<string> heard = [];

        connection.Send("a", answer =>
        {
            heard.Add(answer);
            connection.Send("c", heard.Add);
            connection.Flush();
        });
        connection.Send("b", heard.Add);
        connection.Deliver();
        Assert.Equal(["a", "b"], heard);

        connection.Deliver();
        Assert.Equal(["a", "b", "c"], heard);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }

    [Fact]
    public void The_ticket_of_a_login_goes_with_later_calls_and_a_crash_comes_back_as_an_error()
    {
        using var connection = new InProcessConnection(text => BackendWire.ReadRequest(text) switch
        {
            { Call: LoginCall login } =>
                BackendWire.WriteAnswer(new LoginAnswer("P", "for " + login.Identity.Secret, new EntityKey("E"))),
            var request => throw new InvalidOperationException(request.SessionTicket),
        })
        { Lockstep = true };
        var client = new BackendClient(connection);
        BackendError? error = null;

        client.Send(new LoginCall(new Identity(IdentityKind.Device, "me"), true, "T", []), null, null);
        connection.Deliver();
        client.Send(new InventoryCall(), null, failure => error = failure);
        connection.Deliver();

        Assert.Equal(BackendErrorCode.BackendFault, error!.Code);
        Assert.Contains("for me", error.Report);
    }

    [Fact]
    public void Local_identities_differ_outlast_the_run_and_are_hidden_from_other_users_and_from_logs()
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire-");
        List<Identity> seen = [];
        for (var run = 0; run < 2; run++)
        {
            var signIn = new LocalSignIn(new FileCredentialStore(folder.FullName));
            seen.Add(signIn.Device);
            signIn.KeepDevice();
            signIn.SignIn(IdentityKind.Profile, seen.Add, failure => Assert.Fail(failure.Reason));
        }

        Assert.Equal(2, seen.Select(identity => identity.Secret).Distinct().Count());
        Assert.DoesNotContain(seen[0].Secret, new LoginCall(seen[0], true, "T", []).ToString());
        if (!OperatingSystem.IsWindows())
            Assert.All(
                folder.GetFiles(), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    [InlineData("not a key at all, though it is long enough to pass for one if only its length were looked at")]
    public void A_device_key_that_is_missing_or_unreadable_is_renewed_and_kept_only_once_a_login_took_it(string? kept)
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire-");
        var store = new FileCredentialStore(folder.FullName);
        if (kept is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "Device.key"), kept);

        var signIn = new LocalSignIn(store);
        var renewed = signIn.Device;
        Assert.True(signIn.IsDeviceRenewed);
        Assert.Equal(kept, store.Get("Device"));

        signIn.KeepDevice();
        var next = new LocalSignIn(store);
        Assert.Equal((renewed, false), (next.Device, next.IsDeviceRenewed));
        folder.Delete(recursive: true);
    }

    /// <summary>What a write cut short left where the key is drafted, a pipe among it, which writing would wait on for good, goes first.</summary>
    [Fact]
    public async Task A_pipe_where_the_key_is_drafted_holds_up_no_sign_in()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateTempSubdirectory("stumpfire-");
        using (var made = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(folder.FullName, "Device.key.new")]))
            made.WaitForExit();

        var store = new FileCredentialStore(folder.FullName);
        await Task.Run(() => store.Set("Device", "the secret")).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("the secret", store.Get("Device"));
        folder.Delete(recursive: true);
    }
}
