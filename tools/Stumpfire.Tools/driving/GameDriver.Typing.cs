namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Clicks into a text box, rubs out what it holds and types something else.</summary>
    public void Retype(string box, string text)
    {
        Tap(box);
        Press(Key.End);
        for (var left = FindAll(box).First().Get<TextField>()!.Text.Length; left > 0; left--)
            Press(Key.Backspace);

        Type(text);
        RunFrames(2);
    }
}
