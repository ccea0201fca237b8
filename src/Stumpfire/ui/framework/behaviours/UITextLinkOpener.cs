namespace Stumpfire.UI;

/// <summary>Opens the terms from the link "0" of the label on its node, and the privacy page from the link "1".</summary>
public class UITextLinkOpener : Component, IPressHandler, IHoverHandler
{
    private const string TermsLink = "0";
    private const string PrivacyLink = "1";

    public CursorShape Cursor => LinkAt(Input.PointerPosition) is null ? CursorShape.Arrow : CursorShape.Hand;

    public void OnClick(PointerEvent pointer)
    {
        switch (LinkAt(pointer.Position))
        {
            case TermsLink:
                StudioPages.OpenTerms();
                break;
            case PrivacyLink:
                StudioPages.OpenPrivacy();
                break;
        }
    }

    private string? LinkAt(Vector2 inPoint) => Node.Get<Label>()?.LinkAt(inPoint);
}
