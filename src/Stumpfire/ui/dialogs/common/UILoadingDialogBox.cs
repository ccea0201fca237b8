/*
 * Counts the waits in openCount, shared by all callers through static methods: ShowDialog adds
 * one, HideDialog takes one away, and the box is hidden when none is left. Each ShowDialog
 * therefore needs its HideDialog, or a ResetAndHide that drops all waits at once. The count goes
 * on even while there is no dialog manager to show the box.
 */
namespace Stumpfire.UI;

/// <summary>Blocks the interface while anything is waited for. Overlapping waits share it, and it goes with the last.</summary>
public partial class UILoadingDialogBox : UIDialogBox
{
    public static bool showAdvertLoading;
    public static int openCount;

    public Node noInternetContainer = null!;
    public Node wifiContainer = null!;
    public Node advertLoadingContainer = null!;

    static UILoadingDialogBox() => FrameLoop.Stopped += () => openCount = 0;

    private static UILoadingDialogBox? dialog =>
        UIManager.InstanceExists && UIManager.instance.dialogBoxManager.IsAlive() ? UIManager.Dialog<UILoadingDialogBox>() : null;

    public static void ShowDialog(bool inShowAdvertLoading = false)
    {
        showAdvertLoading = inShowAdvertLoading;
        openCount++;
        dialog?.Show();
    }

    public static void HideDialog()
    {
        // After two shows the first hide leaves 1 and keeps the box; a surplus hide gives -1,
        // which ResetAndHide sets back to 0.
        if (--openCount <= 0)
            ResetAndHide();
    }

    public static void ResetAndHide()
    {
        openCount = 0;
        dialog?.Hide();
    }

    public override void Show()
    {
        Node.Active = true;
        noInternetContainer.Active = false;
        advertLoadingContainer.Active = showAdvertLoading;
        wifiContainer.Active = !showAdvertLoading;
    }

    protected override void OnFrame() => noInternetContainer.Active = PlayfabUtilities.noConnection;
}
