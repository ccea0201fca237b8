namespace Stumpfire.Backend.Tests;

/// <summary>The backend runs the shared rules without the game, so neither may build on the game or its screens.</summary>
public class BoundaryTests
{
    [Theory]
    [InlineData(typeof(Account))]
    [InlineData(typeof(RunningGame))]
    public void NeitherTheBackendNorTheRulesBuildOnTheGame(Type inside)
    {
        var references = inside.Assembly.GetReferencedAssemblies().Select(name => name.Name).ToList();

        Assert.Contains("Stumpfire.Platform", references);
        Assert.DoesNotContain("Stumpfire", references);
    }
}
