namespace Stumpfire.UI;

/// <summary>Marks the node that holds a scrolling log.</summary>
public class UIState : Component
{
    public ScrollView? logScroller;
}

/// <summary>Marks a node that warns of an unusable input system.</summary>
public class InputSystemWarning : Component;
