/*
 * Follows a device token from the push service through registration with the backend to the report
 * sent by a cloud function, and checks how incoming messages are handled. FlakyPush plays the
 * service and Answer the backend, each refusing a set number of times. The constructor only starts
 * the login; its answer and all later steps need the frames that Run plays.
 */
namespace Stumpfire.Tests;

public sealed class PushTests : BackendClientTest
{
    private const string Token = "d3v1c3-t0k3n-7e57";

    private readonly FlakyPush service = new();
    private readonly PushNotificationManager manager;
    /// <summary>
    /// Refusals still to be given; Answer counts it down with each registration call.
    /// </summary>
    private int refusedRegistrations;

    public PushTests()
    {
        Backend.Script = Answer;
        App.Assemble(new PlatformServices { DataFolder = Host.DataFolder, Backend = Backend, Push = service });
        manager = App.instance.pushNotifications;
        App.instance.playfabAccountManager.OnStart();
        App.instance.playfabAccountManager.Login();
        App.instance.firebase.OnStart();
    }

    private IEnumerable<RegisterPushCall> Registrations => Backend.Calls.OfType<RegisterPushCall>();

    private IEnumerable<FunctionCall> TokenReports =>
        Backend.Calls.OfType<FunctionCall>().Where(call => call.Name.StartsWith(nameof(AzureFunction.SetFirebaseToken)));

    [Fact]
    public void A_token_that_comes_late_is_asked_for_less_and_less_often_registered_once_and_never_logged()
    {
        // Enough failures to outlast any run; the test ends them by setting the count to 0.
        service.FailuresLeft = int.MaxValue;
        Run(seconds: 60);

        // After waits of 1, 2, 4, 8 and 16 seconds; asking again at once would have asked some hundreds of times.
        Assert.InRange(service.Requests, 5, 7);
        Assert.Empty(Registrations);

        service.FailuresLeft = 0;
        // The waits so far add up to 31 seconds. If the next one doubles to 32, it ends near
        // second 63, well within this run.
        Run(seconds: 70);

        Assert.Equal(Token, Assert.Single(Registrations).DeviceToken);
        Assert.Contains(Token, Assert.Single(TokenReports).Parameter);
        Assert.DoesNotContain(Logged(LogLevel.Info).Concat(Logged(LogLevel.Warning)), line => line.Contains(Token));
        Assert.False(manager.RequiresPushNotificationSetup());
    }

    /// <summary>
    /// One refusal leads to a second, successful try; two use up both tries and leave the setup
    /// undone. StubToken is never registered, yet it is still reported.
    /// </summary>
    [Theory]
    [InlineData(Token, 0, 1, true)]
    [InlineData(Token, 1, 2, true)]
    [InlineData(Token, 2, 2, false)]
    [InlineData("StubToken", 0, 0, false)]
    public void A_refused_registration_is_tried_once_more_and_the_token_is_reported_whatever_came_of_it(
        string token, int refusals, int registrations, bool isSetUp)
    {
        (service.Token, refusedRegistrations) = (token, refusals);

        Run(seconds: 5);

        Assert.Equal(registrations, Registrations.Count());
        Assert.Single(TokenReports);
        Assert.Equal(!isSetUp, manager.RequiresPushNotificationSetup());
        // An error is expected only when every try was refused: 2 of 2 logs one, 1 of 2 does not.
        Assert.Equal(refusals > 0 && refusals == registrations, TakeErrors().Length > 0);
    }

    [Fact]
    public void A_message_delivered_twice_is_handled_once()
    {
        Run(seconds: 2);
        var message = new PushMessage("m-1", new Dictionary<string, string> { ["type"] = "Test" });

        // Both deliveries carry the same ID, which is what marks the second as a repeat.
        service.Deliver(message);
        service.Deliver(message);

        Assert.Single(Logged(LogLevel.Info), line => line.StartsWith("Received Notification: "));
        Assert.Single(Logged(LogLevel.Warning), "Already processed message with ID: m-1");
        Assert.Empty(manager.notifications);
    }

    /// <summary>
    /// Time moves first, so the manager sees the new time when it checks its waits; queued function
    /// calls go out last. A quarter second is exact in binary, so 5 seconds are exactly 20 frames.
    /// </summary>
    private void Run(float seconds)
    {
        const float Frame = 0.25f;
        for (var played = 0f; played < seconds; played += Frame)
        {
            Host.Step(Frame);
            manager.OnUpdate();
            PlayfabFunctionUtilities.ProcessQueuedCloudScriptRequests();
        }
    }

    /// <summary>
    /// The guarded arm must stand before the plain one. Starting from 1, the first registration is
    /// refused and the second, finding 0, is acknowledged.
    /// </summary>
    private object Answer(BackendCall call) => call switch
    {
        LoginCall => new LoginAnswer("Mine", "ticket", new EntityKey("entity")),
        AccountInfoCall => new AccountInfo([]),
        RegisterPushCall when refusedRegistrations-- > 0 => Outage,
        RegisterPushCall => new Acknowledged(),
        UserDataCall => new Documents([]),
        InventoryCall => new Inventory([]),
        _ => new FunctionAnswer("{}"),
    };

    /// <summary>A push service whose token requests fail a given number of times before they give the token.</summary>
    private sealed class FlakyPush : IPushMessaging
    {
        // The token is only ever asked for.
        public event Action<string>? TokenReceived
        {
            add { }
            remove { }
        }

        public event Action<PushMessage>? MessageReceived;

        public string Token { get; set; } = PushTests.Token;

        public int FailuresLeft { get; set; }

        public int Requests { get; private set; }

        public Task<PushAvailability> CheckAvailability() => Task.FromResult(PushAvailability.Available);

        /// <summary>
        /// Counts the request before deciding its fate, so failed ones are included. Failure comes
        /// as a faulted task, not as an exception thrown from the call.
        /// </summary>
        public Task<string> RequestToken()
        {
            Requests++;
            return FailuresLeft-- > 0 ? Task.FromException<string>(new IOException("No service yet.")) : Task.FromResult(Token);
        }

        public void CollectThrough(Action<CollectPushCall, Action<PushInbox>> session)
        {
        }

        public void Update(DateTime utcNow)
        {
        }

        /// <summary>
        /// Runs the subscribers before returning, and does nothing if there are none.
        /// </summary>
        public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
    }
}
