namespace Stumpfire.UI;

/// <summary>Redoes a part of a layout that depends on the language whenever the player picks another.</summary>
public sealed class LanguageFollower(Action inRefresh) : Component
{
    protected override void OnCreated() => Localisation.OnLanguageChange += inRefresh;

    // A node that has never been shown was not listening yet.
    protected override void OnEnabled() => inRefresh();

    protected override void OnDestroyed() => Localisation.OnLanguageChange -= inRefresh;
}
