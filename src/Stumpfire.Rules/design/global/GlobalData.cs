namespace Stumpfire.Rules.Design;

/// <summary>A document that holds no tuning but state, which the backend rewrites while the game runs.</summary>
public class GlobalData : TitleData;
