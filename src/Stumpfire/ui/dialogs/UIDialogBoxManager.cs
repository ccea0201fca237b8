using System.Collections;

namespace Stumpfire.UI;

/// <summary>Loads dialogs on first use and keeps one of each.</summary>
public class UIDialogBoxManager : Component
{
    private List<UIDialogBox> mDialogBoxes = [];
    private UIMenuDialogBox mMenuDialog = null!;
    private bool mHasStarted;

    public UIMenuDialogBox menuDialog => mMenuDialog;

    /// <summary>From back to front.</summary>
    public IEnumerable<UIDialogBox> openDialogs => mDialogBoxes.Where(dialog => dialog.Node.ActiveInTree);

    public static string AssetPathOf(Type inDialog) => $"UI/DialogBoxes/{inDialog.Name}";

    public Node Build() => new Node(UIManager.dialogBoxesScreen).OnLayer(SortOrders.Dialog).With(this);

    public void OnStart()
    {
        if (mHasStarted)
            return;

        mMenuDialog = GetDialog<UIMenuDialogBox>();
        GetDialog<UIUnlockRewardDialogBox>();
        mHasStarted = true;
    }

    /// <summary>Every dialog class has an asset, so this gives null only once the manager is destroyed.</summary>
    public T GetDialog<T>() where T : UIDialogBox =>
        GetDialogCached<T>() ?? OnDialogLoaded<T>(Assets.Load<Node>(AssetPathOf(typeof(T))))!;

    public T? GetDialogCached<T>() where T : UIDialogBox => mDialogBoxes.Find(static dialog => dialog is T) as T;

    public void LoadDialogAsync<T>(Action<T> inOnComplete, bool inCheckForTutorial = false) where T : UIDialogBox
    {
        if (GetDialogCached<T>() is { } dialog)
            inOnComplete(dialog);
        else
            StartRoutine(LoadDialogCoroutine(inOnComplete));
    }

    public IEnumerator LoadDialogCoroutine<T>(Action<T> inOnComplete) where T : UIDialogBox
    {
        yield return null;
        inOnComplete(GetDialog<T>());
    }

    public T? OnDialogLoaded<T>(Node? dialogResource) where T : UIDialogBox
    {
        if (IsDestroyed || dialogResource?.Get<T>() is not { } dialog)
            return null;

        Node.AddChild(dialogResource);
        mDialogBoxes.Add(dialog);
        dialog.OnStart();
        SortDialogs();
        return dialog;
    }

    public void SortDialogs()
    {
        mDialogBoxes = [.. mDialogBoxes.OrderBy(dialog => dialog.childIndex)];
        mDialogBoxes.ForEach(dialog => dialog.Node.MoveToLast());
    }

    public void CloseAll() => openDialogs.ToList().ForEach(dialog => dialog.Hide());

    /// <summary>
    /// Gives the back key to the frontmost open dialog but the loading one, and to that one alone: one press closes one
    /// dialog. False when there was none.
    /// </summary>
    public bool OnBackKey(int inLowestIndex = int.MinValue)
    {
        var frontmost =
            openDialogs.LastOrDefault(dialog => dialog is not UILoadingDialogBox && dialog.childIndex >= inLowestIndex);
        frontmost?.OnBackKey();
        return frontmost is not null;
    }

    public bool IsShowingAnyDialog(bool inIgnoreLoadingDialog = false)
    {
        foreach (var dialog in mDialogBoxes)
        {
            if (dialog.Node.ActiveInTree && !(inIgnoreLoadingDialog && dialog is UILoadingDialogBox))
                return true;
        }

        return false;
    }
}
