namespace Stumpfire.UI;

/// <summary>Keeps the place for a countdown to full fitness. It writes none of its labels.</summary>
public class UIFitnessFullTimerWidget : UIBase
{
    private const float TickSeconds = 1;

    public Label? timeLabel, timeToNextTickLabel, nextTickFitnessLabel;

    private float mUpdateTime;

    public override void OnEnter() => SetTimeLabel();

    public override void OnUpdate()
    {
        mUpdateTime -= Time.Delta;
        if (mUpdateTime < 0)
            mUpdateTime = TickSeconds;
    }

    public void SetTimeLabel() { }

    public void OnTick() => UILoadingDialogBox.HideDialog();
}
