/*
 * Checks the pattern of the personal data dialog against whole addresses: quoted names and plus
 * signs pass, while misplaced dots, bare spaces, one-letter endings and a trailing line break
 * fail.
 */
namespace Stumpfire.Journeys;

public sealed class EmailAddressTests
{
    [Theory]
    [InlineData("Skipper.One+cup#2@club-house.co.uk", true)]
    [InlineData("\"long \\\" off\"@example.com", true)]
    [InlineData(".skipper@example.com", false)]
    [InlineData("skip..per@example.com", false)]
    [InlineData("skipper.@example.com", false)]
    [InlineData("skip per@example.com", false)]
    [InlineData("skipper@example.c", false)]
    [InlineData("skipper@example.com\n", false)]
    [InlineData("@example.com", false)]
    public void Only_a_whole_address_is_accepted(string text, bool isValid) =>
        Assert.Equal(isValid, PersonalDataRequestDialogBox.validEmailRegex.IsMatch(text));
}
