/*
 * Sends each function the requests that Mutations makes from its request type and checks the state
 * after them. Attempt tells whether a request was accepted and, if it was refused, that nothing
 * changed; AssertSound checks the rules that a stored career must keep. Each function gets a new
 * career, while the backend and a stranger's career are shared, and the stranger's must stay
 * untouched.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>Every registered function, whoever adds it, meets spoiled and repeated requests.</summary>
public sealed class MutatedRequestTests(MutatedRequestTests.World world) : IClassFixture<MutatedRequestTests.World>
{
    /// <summary>One backend for all the functions, since loading its tables is most of the cost.</summary>
    public sealed class World : IDisposable
    {
        /// <summary>
        /// The backend's initialiser runs before this body, so it is ready to make the career.
        /// </summary>
        public World() => Stranger = Backend.NewCareer();

        internal TestBackend Backend { get; } = new();

        internal TestPlayer Stranger { get; }

        public void Dispose() => Backend.Dispose();
    }

    /// <summary>
    /// Taken from the registered handlers, so a new function gets its own test case at once.
    /// </summary>
    public static TheoryData<string> Functions => [.. Handlers.Functions.Keys.Order()];

    [Theory]
    [MemberData(nameof(Functions))]
    public void AFunctionAnswersOrRefusesAndTheCareerStaysSound(string name)
    {
        var player = world.Backend.NewCareer();
        // Gives the career plenty of influence, so that requests which cost some get further than
        // a refusal for lack of it.
        player.Arrange(account => account.Wallet.Earn(CostData.Influence(100_000), FinanceKinds.Category.Misc));
        var strangerBefore = world.Stranger.Snapshot();

        // A function without a request type is tried with the base request. The stranger's id goes
        // into the text values, to see whether a function acts on another player's career.
        foreach (var parameter in Mutations.Of(Handlers.Functions[name].RequestType ?? typeof(RequestBase), world.Stranger.Id))
        {
            // An accepted request is repeated as a new call; a refused one would only be refused again.
            if (Attempt(player, name, parameter) && Attempt(player, name, parameter))
                AssertSound(player);
        }

        AssertSound(player);
        Assert.Equal(strangerBefore, world.Stranger.Snapshot());
    }

    private static bool Attempt(TestPlayer player, string name, string parameter)
    {
        var before = player.Snapshot();
        if (player.TrySend(new FunctionCall($"{name}_2024.2.0", parameter)).Error is not { } error)
            return true;

        // A refusal is fine but a fault inside the backend is not. The message shows at most 400
        // characters, since some requests carry thousands.
        Assert.True(
            error.Code != BackendErrorCode.BackendFault, $"{parameter[..Math.Min(parameter.Length, 400)]}\n{error.Message}");
        // A refused request must leave no trace, not even a part of its changes.
        Assert.Equal(before, player.Snapshot());
        return false;
    }

    private static void AssertSound(TestPlayer player) => player.Arrange(account =>
    {
        Assert.All(account.Wallet.ByCode().Values, balance => Assert.InRange(balance, 0, Wallet.Ceiling));
        // A function may leave the account without a career, and then the rules below have nothing
        // to hold for.
        if (!account.HasCareer)
            return;

        var booked = account.Finances.transactions.Where(line => line.currency == FinanceKinds.Currency.Money);
        // Money must agree with the books: 1000 at the start with -10 and +50 booked must leave
        // 1040. A function that changes the wallet without booking it fails here.
        Assert.Equal(account.Design<DesignData>().startingMoney + booked.Sum(line => line.amountChange), account.Wallet.Money);

        var squad = account.Squad.players;
        Assert.Distinct(squad.Select(cricketer => cricketer.id));
        // Places 0 to 10 must each be held by exactly one cricketer; those with other places are
        // left out of the count.
        Assert.Equal(
            Enumerable.Range(0, 11), squad.Select(cricketer => cricketer.fPosID).Where(place => place is >= 0 and < 11).Order());
        Assert.All(account.Packs.packs, pack => Assert.True(pack.amount >= 0));
        Assert.Contains(account.Customisation.selectedEmblemID, account.Customisation.unlockedEmblemIDs);
        Assert.True(account.Experience.currentLevelXP >= 0);
    });
}
