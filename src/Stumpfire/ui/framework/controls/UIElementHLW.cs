/*
 * Hides an element by alpha, pointer blocking and its animators while its node stays active.
 * SetActive runs Setup itself, so no earlier call is needed, and the components are looked up
 * once.
 */
namespace Stumpfire.UI;

/// <summary>Hides an element, and frees its place in a layout, without deactivating its node.</summary>
public class UIElementHLW : Component
{
    private LayoutItem? mLayoutElement;
    private NodeGroup mCanvasGroup = null!;
    private Animator[] mAnimator = [];
    /// <summary>
    /// Stays true if the layout item was already ignored at setup, so that showing the element
    /// never gives it a place it did not have.
    /// </summary>
    private bool isAlreadyOff = true;
    private bool mSetup;
    private bool mActive;

    public bool active
    {
        set => SetActive(value);
    }

    public void Setup()
    {
        if (mSetup)
            return;

        mSetup = true;
        mCanvasGroup = Node.GetOrAdd<NodeGroup>();
        mAnimator = Node.FindAllInChildren<Animator>();
        if (Node.Parent?.Get<LayoutGroup>() is not null)
        {
            mLayoutElement = Node.GetOrAdd<LayoutItem>();
            isAlreadyOff = mLayoutElement.Ignored;
        }
    }

    public void SetActive(bool inValue)
    {
        Setup();
        mCanvasGroup.Alpha = inValue ? 1 : 0;
        mCanvasGroup.BlocksPointer = inValue;
        foreach (var animator in mAnimator)
        {
            animator.Enabled = inValue;
            // Only a change from hidden to shown restarts the animators; showing a visible element
            // again leaves them running.
            if (inValue && !mActive)
                animator.Reset();
        }

        if (!isAlreadyOff)
            mLayoutElement?.Ignored = !inValue;

        mActive = inValue;
    }
}
