namespace Stumpfire.Core;

public enum AgeGroup { Young, Medium, Old, Count }
