namespace Stumpfire.Design;

/// <summary>A tuning document served by the backend; its fields hold the built-in defaults.</summary>
public class TitleData;
