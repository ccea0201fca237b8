/*
 * Lays out the form for the ground, with a verdict line above each name box and a dice button
 * beside it. The boxes and dice lead into the same checks in the other half of the class.
 */
namespace Stumpfire.UI;

public partial class UIStadiumDetailsDialogBox
{
    /// <summary>
    /// Caps what can be typed; the name check itself looks only for empty and profane names.
    /// </summary>
    private const int LongestName = 32;

    protected override Node Build() =>
        Frame(
            Heading(Texts.StadiumFormTitle),
            Fact(Texts.StadiumFormName, Strong().FontSize(28).As(out validStadiumNameLabel)),
            Row(
                NameBox(OnStadiumNameInputValueChanged).As(out stadiumNameInputField),
                IconButton("dice-five").OnTap(RandomStadiumName).As(out randomStadiumButton)),
            Fact(Texts.StadiumFormTown, Strong().FontSize(28).As(out validTownNameLabel)),
            Row(
                NameBox(OnTownmNameInputValueChanged).As(out townNameInputField),
                IconButton("dice-five").OnTap(RandomTownName).As(out randomTownButton)),
            Fact(Texts.StadiumFormCountry, Chooser().Width(560).As(out stadiumNationalityDropdown)),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton));

    private static Node NameBox(Action<string> inOnTyped) =>
        TextBox(inCharacterLimit: LongestName).Flex().Set<TextField>(box => box.TextChanged += inOnTyped);
}
