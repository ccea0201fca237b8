/*
 * Opens the flag picker by way of the profile and the options, taps letters and checks which
 * countries stand in the top row. TopRow finds that row by position: it takes the toggles under
 * the list's viewport, measures each with Within in the viewport's own coordinates, and keeps the
 * highest.
 */
namespace Stumpfire.Journeys;

/// <summary>The flag picker of club founding, club editing and the options.</summary>
public sealed class CountryPickerTests : CareerJourney
{
    [Fact]
    public void A_letter_brings_its_first_country_to_the_top_of_the_list()
    {
        game.CloseDialogs();
        game.Tap(UIManager.instance.navigation.topBar.profileButton);
        game.Tap("optionsButton");
        game.PlayUntil<OptionsScreen>();
        game.Tap("nationalityButton");
        var dialog = game.AwaitDialog<NationallySelectDialogBox>();

        // Down the list, back up, down again, and to the very top.
        (string Letter, string First)[] sections =
            [("S", "Saint Kitts and Nevis"), ("B", "Bahamas"), ("M", "Macedonia"), ("A", "Afghanistan")];
        foreach (var (letter, first) in sections)
        {
            // The same letter may stand elsewhere, so only a node inside this dialog is tapped.
            game.Tap(Driver.FindAll(letter).First(node => node.FindInParents<NationallySelectDialogBox>() == dialog));
            game.RunFor(0.5f);
            Assert.Contains(first, TopRow(dialog));
        }
    }

    /// <summary>The countries of the first row that the list shows whole.</summary>
    private static string[] TopRow(NationallySelectDialogBox dialog)
    {
        var list = dialog.gridlist.Node.FindInParents<ScrollView>()!.Viewport;
        var rows = Driver.VisibleNodes()
            .Where(node => node.Get<Toggle>() is not null && node.FindInParents<ScrollView>()?.Viewport == list)
            .Select(node => (node, box: Within(list, node)))
            .Where(row => row.box.Top <= list.Rect.YMax + 1 && row.box.Bottom >= list.Rect.YMin - 1);
        // Y points up, so the greatest top is the highest row. With tops at 200, 199.5 and 150,
        // the first two make up the row.
        var top = rows.Max(row => row.box.Top);
        return [.. rows.Where(row => row.box.Top > top - 1).Select(row => row.node.FindInChildren<Label>()!.Text)];
    }

    /// <summary>
    /// Both corners are converted before they are compared, so Top is the larger Y whichever corner
    /// it came from.
    /// </summary>
    private static (float Top, float Bottom) Within(Node list, Node node)
    {
        var corners = new[] { node.WorldRect.Min, node.WorldRect.Max }
            .Select(corner => list.WorldToLocal(corner.WithZ())).ToArray();
        return (corners.Max(corner => corner.Y), corners.Min(corner => corner.Y));
    }
}
