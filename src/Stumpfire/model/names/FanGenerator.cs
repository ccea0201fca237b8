namespace Stumpfire.Model;

/// <summary>Makes up fans.</summary>
public class FanGenerator;
