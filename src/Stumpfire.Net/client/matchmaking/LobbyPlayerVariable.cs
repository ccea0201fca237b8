using System.Globalization;

namespace Stumpfire.Net;

/// <summary>What a player variable's text holds.</summary>
public enum LobbyPlayerVariableType
{
    vLong,
    vString,
}

/// <summary>A named value by which the server may match players.</summary>
public sealed class LobbyPlayerVariable()
{
    public string? vName;
    public string? vValue;
    public LobbyPlayerVariableType vType = LobbyPlayerVariableType.vString;

    public LobbyPlayerVariable(string inName, string inValue) : this() => (vName, vValue) = (inName, inValue);

    public LobbyPlayerVariable(string inName, long inValue) : this(inName, inValue.ToString(CultureInfo.InvariantCulture)) =>
        vType = LobbyPlayerVariableType.vLong;

    public bool IsValid() => !string.IsNullOrEmpty(vName) && vValue is not null;
}
