namespace Stumpfire.UI;

/// <summary>Says whether a screen loads with its screen set or only when it is first wanted.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIScreenAttribute(UIScreenAttribute.LoadType inLoadType) : Attribute
{
    public enum LoadType
    {
        Immediate,
        OnRequest,

        /// <summary>
        /// Loads with its set, is filled and drawn unseen while the loading screen is up, and is dropped when left as one
        /// loaded on request is. For the costly screens that are visited soon and often.
        /// </summary>
        Ahead,
    }

    public readonly LoadType loadType = inLoadType;
}
