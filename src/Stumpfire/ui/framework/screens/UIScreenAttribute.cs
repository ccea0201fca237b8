namespace Stumpfire.UI;

/// <summary>Says whether a screen loads with its screen set or only when it is first wanted.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIScreenAttribute(UIScreenAttribute.LoadType inLoadType) : Attribute
{
    public enum LoadType
    {
        Immediate,
        OnRequest,
    }

    public readonly LoadType loadType = inLoadType;
}
