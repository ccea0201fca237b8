using System.Text.Json.Serialization;

namespace Stumpfire.Career;

/// <summary>A competition whose fixtures lie in a shared group and are fetched apart from the record.</summary>
public abstract partial class MixedOnlineCompetitionDataBase : MixedCompetitionDataBase
{
    [JsonIgnore]
    public bool isReady { get; set; }
}
