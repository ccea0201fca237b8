namespace Stumpfire.Model;

/// <summary>Makes up names that suit a nation.</summary>
public class NameGenerator;
