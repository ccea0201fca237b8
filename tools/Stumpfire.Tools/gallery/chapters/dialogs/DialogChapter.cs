namespace Stumpfire.Tools;

/// <summary>A chapter that opens dialogs one after another over the home screen.</summary>
public abstract class DialogChapter : IGalleryChapter
{
    protected GameDriver Game { get; private set; } = null!;
    protected Photographer Camera { get; private set; } = null!;

    public void Walk(GameDriver game, Photographer camera)
    {
        (Game, Camera) = (game, camera);
        game.CloseDialogs();
        Walk();
    }

    protected abstract void Walk();

    /// <summary>Opens a dialog, photographs it and hides it again without answering it.</summary>
    protected void Shoot<T>(Action<T>? open = null, string? state = null) where T : UIDialogBox
    {
        var dialog = UIManager.Dialog<T>();
        open?.Invoke(dialog);
        if (!dialog.IsRunning)
            dialog.Show();
        Game.Settle();
        Camera.Shoot(state);
        dialog.Hide();
        Game.Settle();
    }
}
