/*
 * Adds sound, haptics, hold routines and a disabled look to the base button. A press reaches
 * SetHeld, which starts the routines registered in onHold and swaps the held containers; lifting
 * the pointer, leaving the button or disabling it reaches SetHeld again and stops them. OnCreated
 * records the label colours that SetInteractabilityState later restores. Changes of Interactable
 * are compared with a cached value, so the look is redone only when the value really differs.
 */
using System.Collections;

namespace Stumpfire.UI;

/// <summary>The game's button: it clicks, vibrates, runs routines while it is held and can swap its look when disabled.</summary>
public class ButtonHLW : Button
{
    public HapticOptions androidOptions = new();
    public Label[] colorTextWithInteractability = [];
    public Node[] imagesWhenDisabled = [];
    public Node[] imagesWhenInteractable = [];
    public Color nonInteractableTextColor = Color.White;
    public Node[] containersOnWhenHeld = [];
    public Node[] containersOnWhenNotHeld = [];

    private Color[] mDefaultTextColors = [];
    private bool mInteractability = true;
    private bool mIsHeld;

    public ButtonHoldEvent onHold { get; set; } = new();

    public HapticOptions GetHapticOptions() => androidOptions;

    public void SetInteractabilityState(bool inValue)
    {
        InterfaceUtility.SetActive(imagesWhenInteractable, inValue);
        InterfaceUtility.SetActive(imagesWhenDisabled, !inValue);
        // Zip stops at the shorter array, so no label is touched until OnCreated has recorded the
        // default colours.
        foreach (var (label, color) in colorTextWithInteractability.Zip(mDefaultTextColors))
            label.Color = inValue ? color : nonInteractableTextColor;
    }

    public void UpdateInteractabilityChanges()
    {
        if (mInteractability != Interactable)
            SetInteractabilityState(mInteractability = Interactable);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            AudioManager.instance?.Play(AudioManager.Sound.ConfirmClick);

        base.OnClick(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        HapticManager.Vibrate(androidOptions.vibrationOnTouch);
        SetHeld(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        SetHeld(false);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        SetHeld(false);
    }

    protected override void OnCreated()
    {
        // The colours must be recorded before the first state is applied. The other way round, the
        // labels would be paired with an empty array and a button that starts disabled would keep
        // its normal text colours.
        mDefaultTextColors = Array.ConvertAll(colorTextWithInteractability, label => label.Color);
        SetInteractabilityState(mInteractability = Interactable);
        // Tested once, here: a hold vibration chosen after creation is not picked up.
        if (androidOptions.vibrationOnHold != HapticManager.MMVibration.None)
            onHold.AddListener(VibrateWhileHeld);
    }

    protected override void OnInteractableChanged() => UpdateInteractabilityChanges();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetHeld(false);
    }

    protected override void OnDestroyed() => ClearListeners();

    private void SetHeld(bool inHeld)
    {
        // One press can end in several ways at once, such as an exit followed by a pointer up. The
        // first ends the hold and the rest stop here, so the release callbacks run once.
        if (mIsHeld == inHeld)
            return;

        mIsHeld = inHeld;
        if (inHeld)
            onHold.Hold();
        else
            onHold.Release();

        InterfaceUtility.SetActive(containersOnWhenHeld, inHeld);
        InterfaceUtility.SetActive(containersOnWhenNotHeld, !inHeld);
    }

    private IEnumerator VibrateWhileHeld()
    {
        var options = androidOptions;
        // With a length of 2 and a repeat of 0.5 the pulses come at about 0, 0.5, 1 and 1.5
        // seconds. With a length of 0 the loop goes on until Release stops the routine.
        var end = options.vibrationRepeatLenght == 0 ? float.MaxValue : Time.UnscaledElapsed + options.vibrationRepeatLenght;
        while (Time.UnscaledElapsed < end)
        {
            HapticManager.Vibrate(options.vibrationOnHold);
            yield return Wait.RealSeconds(options.vibrationRepeatEverySecond);
        }
    }

    /// <summary>How a button feels under the finger.</summary>
    public class HapticOptions
    {
        public HapticManager.MMVibration vibrationOnTouch = HapticManager.MMVibration.None;
        public HapticManager.MMVibration vibrationOnHold = HapticManager.MMVibration.None;
        public float vibrationRepeatEverySecond = 0.5f;

        /// <summary>Seconds; zero for no limit.</summary>
        public float vibrationRepeatLenght = 2;
    }

    /// <summary>The routines that run for as long as a button is held.</summary>
    public class ButtonHoldEvent
    {
        private readonly List<Func<IEnumerator>> mEnumerators = [];
        private readonly List<Routine> mActiveRoutines = [];
        private Action? mOnRelease;

        public void AddListener(Func<IEnumerator> call, Action? inOnRelease = null)
        {
            mEnumerators.Add(call);
            mOnRelease += inOnRelease;
        }

        /// <summary>
        /// A routine that is already running stays in mActiveRoutines and goes on until Release;
        /// only later presses leave it out.
        /// </summary>
        public void RemoveListener(Func<IEnumerator> call, Action? inOnRelease = null)
        {
            mEnumerators.Remove(call);
            mOnRelease -= inOnRelease;
        }

        /// <summary>
        /// Each function is called again for every press, because an enumerator left from the last
        /// press would not start from its beginning.
        /// </summary>
        internal void Hold() => mActiveRoutines.AddRange(mEnumerators.ConvertAll(call => Routines.Start(call())));

        internal void Release()
        {
            mActiveRoutines.ForEach(routine => routine.Stop());
            mActiveRoutines.Clear();
            mOnRelease?.Invoke();
        }
    }
}
