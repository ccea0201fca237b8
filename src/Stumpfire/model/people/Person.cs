namespace Stumpfire.Model;

/// <summary>Anybody with a name.</summary>
public partial class Person;
