namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestStartTraining"/>.</summary>
public class RequestStartTraining : RequestBase
{
    public int slotIndex;
    public int footballerID;
    public bool isVIP;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestRushTraining"/>.</summary>
public class RequestRushTraining : RequestBase
{
    public int footballerID;
    public bool watchAd;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestCompleteTraining"/>.</summary>
public class RequestCompleteTraining : RequestBase
{
    public int footballerID;
}

/// <summary>The answer of every training function.</summary>
public class TrainingResult
{
    public TrainingUserData? trainingUserData;
    public SquadUserData? squadUserData;
    public FinanceModifyResult? financeModifyResult;
}
