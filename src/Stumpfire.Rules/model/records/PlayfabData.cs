namespace Stumpfire.Rules.Model;

/// <summary>Data that is read from and written to backend JSON.</summary>
public class PlayfabData;
