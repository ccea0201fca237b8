namespace Stumpfire.UI;

/// <summary>Offers to move an older account into this one, or a reward instead.</summary>
public class UIAccountMigrationDialogBox : UIDialogBox
{
    public Button RewardButton = null!;
    public Button MigrateButton = null!;
    public Label RewardText = null!;

    private Action<string, bool>? mOnComplete;
    private string mSourcePlayfabId = "";

    public void Setup(string sourcePlayfabId, Action<string, bool>? inOnComplete)
    {
        StringVariableParser.intValue1 = FreeRewardDesignData.instance.migrationDeniedInfluenceReward;
        RewardText.Text = Texts.MigrationReward.Localise();
        (mSourcePlayfabId, mOnComplete) = (sourcePlayfabId, inOnComplete);
    }

    public void ProcessChoice(bool shouldMigrate)
    {
        mOnComplete?.Invoke(mSourcePlayfabId, shouldMigrate);
        Hide();
    }

    /// <summary>The boot waits for the choice, so the back key must not dismiss it.</summary>
    public override void OnBackKey() { }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("swap", Palette.Fans),
            Heading(Texts.MigrationTitle),
            Paragraph(Texts.MigrationBody),
            AnswerRow(
                QuietButton().OnTap(() => ProcessChoice(false)).As(out RewardButton).As(out RewardText),
                TextButton(Surface.Go, Texts.MigrationMove).OnTap(() => ProcessChoice(true)).As(out MigrateButton)));
}
