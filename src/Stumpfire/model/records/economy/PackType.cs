namespace Stumpfire.Model;

/// <summary>How a pack is come by, and how good it is.</summary>
public enum PackType
{
    NormalIAP,
    EpicIAP,
    LegendaryIAP,
    NormalMatch,
    EpicMatch,
    LegendaryMatch,
    Ad,
    Daily,
    Count,
}
