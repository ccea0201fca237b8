using static Stumpfire.Shell.PlayfabFunctionUtilities;

namespace Stumpfire.Tests;

public class CloudFunctionTests : BackendClientTest
{
    private IEnumerable<FunctionCall> Sent => Backend.Calls.OfType<FunctionCall>();

    [Fact]
    public void A_call_goes_out_under_its_versioned_name_and_comes_back_typed()
    {
        Backend.Script = _ => new FunctionAnswer("""{"fansVariation":12}""");
        OnMatchEndResult? result = null;

        AzureFunction.OnMatchEnd.Call<OnMatchEndResult>(new RequestOnMatchEnd { isAwayMatch = true }, answer => result = answer);
        Play();

        var call = Assert.Single(Sent);
        Assert.Equal(("OnMatchEnd_2023.1.0", false), (call.Name, call.RecordEvent));
        Assert.True(Json.Read<RequestOnMatchEnd>(call.Parameter)!.isAwayMatch);
        Assert.Equal(12, result!.fansVariation);
        Assert.Null(result.packUserData);
    }

    [Fact]
    public void Calls_beyond_the_allowance_wait_in_order_of_priority_and_urgent_ones_do_not()
    {
        Execute(AzureFunction.UpdateLanguageTag, inPriority: Priority.Low);
        for (var i = 0; i < 11; i++)
            AzureFunction.GetPackUserData.Call();

        ProcessQueuedCloudScriptRequests();
        Assert.Equal("PlayFab Limit Hit: 22 in the last 15 seconds", Logged(LogLevel.Warning).First());
        Execute(AzureFunction.OnMatchEnd, inPriority: Priority.High);
        Play(15);
        Assert.Equal(11, Sent.Count());

        Play();
        Assert.Equal(
            ["OnMatchEnd", "GetPackUserData", "UpdateLanguageTag"], Sent.Skip(10).Select(call => call.Name.Split('_')[0]));
    }

    [Fact]
    public void A_backend_without_an_allowance_takes_everything_at_once()
    {
        Backend.SendAllowance = null;
        for (var i = 0; i < 40; i++)
            AzureFunction.GetPackUserData.Call();

        ProcessQueuedCloudScriptRequests();

        Assert.Equal(40, Sent.Count());
    }

    [Fact]
    public void An_outage_is_retried_ten_times_with_growing_waits_before_the_caller_hears_of_it()
    {
        Backend.Script = _ => Outage;
        BackendError? heard = null;
        Execute(AzureFunction.OnMatchEnd, inErrorCallback: error => heard = error, inCustomData: "mine");

        Play(54);
        Assert.True(heard is null && PlayfabUtilities.noConnection);

        Play(10);
        Assert.Equal(11, Sent.Count());
        Assert.Equal((Outage.Code, "mine"), (heard!.Code, heard.CustomData));
    }

    [Theory]
    [InlineData("""{"error":1199,"errorMessage":"Slow down"}""")]
    [InlineData("""{"error":9000,"errorMessage":"ServiceUnavailable"}""")]
    [InlineData("errorMessage: not even JSON")]
    public void A_passing_error_in_a_result_is_resent_until_it_has_passed(string failure)
    {
        Backend.Script = _ => new FunctionAnswer(Backend.Calls.Count <= 12 ? failure : "{}");
        var answers = 0;

        AzureFunction.OnMatchEnd.Call(inOnDone: () => answers++, inOnError: error => Assert.Fail(error.Message));
        Play(120);

        Assert.Equal((13, 1), (Sent.Count(), answers));
        Assert.False(PlayfabUtilities.noConnection);
    }

    [Theory]
    [InlineData("""{"error":1001,"errorMessage":"Who?"}""", BackendErrorCode.AccountNotFound)]
    [InlineData("""{"fansVariation":"many"}""", BackendErrorCode.UnreadableAnswer)]
    [InlineData(null, BackendErrorCode.UnreadableAnswer)]
    public void A_typed_call_takes_a_result_that_is_no_use_for_an_error(string? result, BackendErrorCode code)
    {
        Backend.Script = _ => new FunctionAnswer(result);
        List<BackendErrorCode> heard = [];

        AzureFunction.OnMatchEnd.Call<OnMatchEndResult>(_ => Assert.Fail("It is no result."), error => heard.Add(error.Code));
        Play(5);

        Assert.Equal([code], heard);
        TakeErrors(); // whether the game reports them too does not matter here
    }

    [Fact]
    public void A_function_that_returns_nothing_is_answered_with_nothing_and_no_error()
    {
        Backend.Script = _ => new FunctionAnswer(null);
        List<ExecuteFunctionResult> answers = [];

        Execute(AzureFunction.OnMatchEnd, answers.Add, error => Assert.Fail(error.Message));
        Play(5);

        Assert.Null(Assert.Single(answers).Read<OnMatchEndResult>());
    }

    [Fact]
    public void A_club_may_be_called_errorMessage() =>
        Assert.Null(GetError("""{"teamUserData":{"name":"errorMessage","errorMessage":1}}"""));

    [Fact]
    public void A_reload_sends_what_is_queued_or_due_again_exactly_once_and_hears_none_of_it()
    {
        Backend.Script = _ => Backend.Calls.Count == 1 ? Outage : new FunctionAnswer("{}");
        var heard = 0;
        AzureFunction.OnMatchEnd.Call(inOnDone: () => heard++);
        Play(0.5f);
        AzureFunction.OnSeasonEnd.Call(inOnDone: () => heard++);

        ClearRequests();
        Play(10);

        Assert.Equal(["OnMatchEnd", "OnMatchEnd", "OnSeasonEnd"], Sent.Select(call => call.Name.Split('_')[0]));
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_profile_is_tried_four_times_and_a_shared_group_six()
    {
        Backend.Script = _ => Outage;
        var failures = 0;

        GetPlayerProfile(new ProfileCall("A"), null, _ => failures++);
        PlayfabGroupDataUtilities.GetSharedGroupData<SuperCupSharedData>("group", _ => Assert.Fail("There was no answer."));
        Play(30);

        Assert.Equal((4, 1), (Backend.Calls.OfType<ProfileCall>().Count(), failures));
        Assert.Equal(
            Enumerable.Repeat("SuperCupSharedData", 6), Backend.Calls.OfType<SharedGroupCall>().SelectMany(call => call.Keys));
    }
}
