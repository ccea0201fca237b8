namespace Stumpfire.UI;

/// <summary>Keeps the label on its node showing one text of the sheet, in whatever language is current.</summary>
public sealed class UILocaliseLabel(string inID) : Component
{
    private bool mRefresh;

    public UILocaliseLabel() : this("")
    {
    }

    public UILocaliseLabel(TextId inText) : this(inText.Key)
    {
    }

    public string id { get; private set; } = inID;

    public string text => label?.Text ?? "";

    private Label? label => Node.Get<Label>();

    public void SetTextFromID(TextId inText) => SetTextFromID(inText.Key);

    /// <summary>An id that the sheet lacks leaves the label as it is.</summary>
    public void SetTextFromID(string inID)
    {
        id = inID;
        if (label is { } target && Localisation.HasID(id))
            Localisation.Localise(id, target);
    }

    public void RefreshText() => RefreshText(isEditor: false);

    /// <summary>A node that is switched off waits until it is shown, unless a tool asks.</summary>
    public void RefreshText(bool isEditor)
    {
        if ((Node.Active || isEditor) && id.Length > 0)
            SetTextFromID(id);
    }

    public void ImmidiateRefresh() => RefreshText();

    /// <summary>Refreshes at the end of this frame.</summary>
    public void ForceRefresh() => mRefresh = true;

    public void OnUnload() => Localisation.OnLanguageChange -= RefreshText;

    protected override void OnCreated() => Localisation.OnLanguageChange += RefreshText;

    protected override void OnEnabled() => ForceRefresh();

    protected override void OnLateFrame()
    {
        if (mRefresh)
            RefreshText();
        mRefresh = false;
    }

    protected override void OnDestroyed() => OnUnload();
}
