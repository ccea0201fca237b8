namespace Stumpfire.UI;

/// <summary>A number for the developer's commands that take one, with a command of its own once it is set up.</summary>
public class UIMenuDilemmaButtonEntry : UIMenuButtonEntry
{
    private const int FirstID = 233;

    public TextField dilemmaIDInput = null!;

    private int mTargetID;

    public int targetDilemmaID => mTargetID;

    public override void Setup(ConsoleCommands.CommandData inData)
    {
        button.Node.Active = true;
        mTargetID = FirstID;
        dilemmaIDInput.Text = $"{FirstID}";
        base.Setup(inData);
    }

    public override Node Build() =>
        Split(TextBox(Texts.MenuCommandNumber).Set<TextField>(box =>
            box.TextChanged += OnTyped).As(out dilemmaIDInput), Key().Hidden())
            .With(this);

    private void OnTyped(string inText) => mTargetID = int.TryParse(inText, out var number) ? number : mTargetID;
}
