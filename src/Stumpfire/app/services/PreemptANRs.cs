namespace Stumpfire.Shell;

/// <summary>Reports the times when the app stopped responding.</summary>
public partial class PreemptANRs;
