using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Career;

/// <summary>A competition whose fixtures lie in a shared group and are fetched apart from the record.</summary>
public abstract class MixedOnlineCompetitionDataBase : MixedCompetitionDataBase
{
    private MixedOnlineCompetitionDataBase? mSuccessor;

    [JsonIgnore]
    public bool isReady { get; set; }

    /// <summary>The copy that stands for this competition now: records are replaced while reads are under way.</summary>
    private MixedOnlineCompetitionDataBase current => mSuccessor?.current ?? this;

    public override bool IsSetup() => !string.IsNullOrEmpty(groupID) && base.IsSetup();

    public void UpdateSharedData<T>(IGameConnection inConnection) where T : MixedCompetitionData
    {
        current.isReady = false;
        inConnection.ReadSharedGroup<T>(groupID, loaded => current.OnResult(loaded));
    }

    public void OnResult<T>(T? inResult) where T : MixedCompetitionData
    {
        sharedData = inResult;
        OnParse();
        isReady = true;
    }

    /// <summary>Takes over the fixtures of an older copy of the same competition, and any read that it is waiting for.</summary>
    public void Succeed(MixedOnlineCompetitionDataBase? inOld)
    {
        if (inOld is null || inOld == this || inOld.groupID != groupID)
            return;

        sharedData = inOld.sharedData;
        isReady = inOld.isReady;
        inOld.mSuccessor = this;
    }
}
