namespace Stumpfire.Rules.Design;

/// <summary>When the last super cup was drawn, and how often one is.</summary>
public class SuperCupGlobalData : TitleData
{
    protected static SuperCupGlobalData? mInstance;

    public static SuperCupGlobalData instance => GetInstance(ref mInstance);

    public long lastSetupTimeUTC;
    public int dayInterval = 3;
}
