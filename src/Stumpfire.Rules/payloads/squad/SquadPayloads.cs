namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.GetInitialSquad"/>.</summary>
public class RequestGetInitialSquad : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.GetInitialSquad"/>.</summary>
public class GetInitialSquadResult
{
    public SquadUserData? squadUserData;
    public TeamUserData? teamUserData;
}

/// <summary>Hands over a first squad.</summary>
public class RequestSetInitialSquad : RequestBase
{
    public List<CricketerUserData> footballers = [];
}

/// <summary>The first squad as stored.</summary>
public class SetInitialSquadResult
{
    public SquadUserData? squadUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetTutorialSquad"/>.</summary>
public class RequestSetTutorialSquad : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestSetTutorialSquad"/>.</summary>
public class SetTutorialSquadResult
{
    public SquadUserData? squadUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestUpgradePlayer"/>.</summary>
public class RequestUpgradePlayer : RequestBase
{
    public int footballerID;
}

/// <summary>The answer of <see cref="AzureFunction.RequestUpgradePlayer"/>.</summary>
public class UpgradePlayerResult
{
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestReleasePlayers"/>.</summary>
public class RequestReleasePlayers : RequestBase
{
    public List<int> footballerIDs = [];
}

/// <summary>The answer of <see cref="AzureFunction.RequestReleasePlayers"/>.</summary>
public class ReleasePlayersResult
{
    public SquadUserData? squadUserData;
    public TrainingUserData? trainingUserData;
    public FinanceModifyResult? financesResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestChangeFormation"/>.</summary>
public class RequestChangeFormation : RequestBase
{
    public int formationIndex;
}

/// <summary>A cricketer's new slot in the line-up.</summary>
public class FootballerPositionSwap
{
    public int footballerID;
    public int formationPosition;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSwapPlayer"/>.</summary>
public class RequestSwapPlayer : RequestBase
{
    public List<FootballerPositionSwap> swaps = [];
}

/// <summary>The answer of <see cref="AzureFunction.RequestSwapPlayer"/>.</summary>
public class SwapPlayerResult
{
    public SquadUserData? squadUserData;
}

/// <summary>A swap that the squad manager has yet to send.</summary>
public class SwapPlayerData
{
    public SquadManager.SquadList swapInList;
    public int swapInFormationPosition;
    public int swapInFootballerID;
    public SquadManager.SquadList swapOutList;
    public int swapOutFormationPosition;
    public int swapOutFootballerID;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetPlayerOrder"/>.</summary>
public class RequestSetPlayerOrder : RequestBase
{
    // An order that is left out stays as it is.
    public List<int>? battingOrder;
    public List<int>? bowlingOrder;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetPlayerOrder"/>.</summary>
public class SetPlayerOrderResult
{
    public List<int> battingOrder = [];
    public List<int> bowlingOrder = [];
}

/// <summary>The parameters of <see cref="AzureFunction.RequestRecoverFitness"/>.</summary>
public class RequestRecoverFitness : RequestBase
{
    public int playerID;
    public bool watchAd;
}

/// <summary>The answer of <see cref="AzureFunction.RequestRecoverFitness"/>.</summary>
public class RecoverFitnessResult
{
    public SquadUserData? squadUserData;
    public FinanceModifyResult? financesResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestUpdateIDs"/>.</summary>
public class RequestUpdateIDs : RequestBase
{
    public List<int> ids = [];
    public List<int> newIds = [];
}

/// <summary>The squad with its new visual ids.</summary>
public class UpdateIDsResult
{
    public SquadUserData? squadUserData;
}
