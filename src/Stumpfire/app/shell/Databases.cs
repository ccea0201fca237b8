namespace Stumpfire.Shell;

/// <summary>Holds every content table.</summary>
public partial class Databases;
