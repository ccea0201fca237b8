namespace Stumpfire.Model;

/// <summary>A record that the backend stores under the name of its class.</summary>
public class PlayfabData;
