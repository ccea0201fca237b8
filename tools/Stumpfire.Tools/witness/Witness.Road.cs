using System.Text.Json;

namespace Stumpfire.Tools;

// The prizes that the career road showed for a claim, set against what the claim paid.
public sealed partial class Witness
{
    public const string RoadClaims = "road claims";

    /// <summary>
    /// The prizes that a claim on the road takes, as the road shows them when the claim is sent: the level's own, or the one
    /// chosen of two, each with what the money cap would keep of it. A claim with an advert pays twice the prize shown, which
    /// is not read.
    /// </summary>
    private void RememberRoadClaim(FunctionCall call)
    {
        if (GameDriver.CurrentScreen is not CareerRoadScreen road)
            return;

        using var request = JsonDocument.Parse(call.Parameter);
        var asked = request.RootElement;
        var option = asked.TryGetProperty(nameof(RequestClaimGeneratedXPRewards.generatedXPEntryOption), out var generated)
            ? generated.GetInt32()
            : asked.GetProperty(nameof(RequestClaimCareerXPRewards.careerXPEntryOption)).GetInt32();
        var slots = road.dilemmaWidget.Node.Active
            ? [option == 1 ? road.dilemmaWidget.firstOptionRewardData : road.dilemmaWidget.secondOptionRewardData]
            : Driver.FindAll($"level{asked.GetProperty(nameof(RequestClaimCareerXPRewards.careerXPEntryID)).GetInt32()}")
                .SelectMany(row => row.Get<UICareerRoadRewardEntry>()!.topLevelRewards).Where(slot => slot.Node.ActiveInTree)
                .ToArray();
        var told = slots.SelectMany(slot => new[]
            {
                FigureOf(slot.valueLabel, slot.shownType == CareerXPKinds.RewardType.Fans ? Shown.Fans : null),
                FigureOf(slot.keptBackLabel, null),
            })
            .OfType<Statement>();
        Count(RoadClaims);
        showings.Add(new Showing($"{nameof(CareerRoadScreen)} claim") { Statements = [.. told] });

        static Statement? FigureOf(Label label, string? plain) => label.Node.ActiveInTree ? Shown.FigureOf(label, plain) : null;
    }
}
