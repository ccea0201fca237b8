namespace Stumpfire.Core;

/// <summary>Evaluates the rule language.</summary>
public partial class CriteriaManager;
