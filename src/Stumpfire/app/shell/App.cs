namespace Stumpfire.Shell;

/// <summary>The root object: owns the app-level managers and the order of a frame.</summary>
public partial class App;
