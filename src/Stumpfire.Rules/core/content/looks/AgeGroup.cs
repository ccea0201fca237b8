/*
 * Sorts portrait heads by age; Count marks a part with none set.
 */
namespace Stumpfire.Rules.Core;

public enum AgeGroup { Young, Medium, Old, Count }
