/*
 * Lets the player pick a country from a sorted, two-column list of flags, with letter buttons that
 * jump to a section. OnStart fills both lists from mCountries, whose order gives each country its
 * index in the grid. Show clears the old choice, ticks and scrolls to the starting country, and
 * keeps the completion callback. Ticking a flag records the country and enables the confirm
 * button, which saves the choice, closes the dialog and runs the callback.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

using static Stumpfire.Rules.Core.Nationality;

namespace Stumpfire.UI;

/// <summary>Picks the player's country from a list of flags with a letter index.</summary>
public class NationallySelectDialogBox : UIDialogBox
{
    /// <summary>Countries that the list has under another name.</summary>
    private static readonly Dictionary<Country, Country> Duplicates = new()
    {
        [Country.BurkinaFaso] = Country.Burkina,
        [Country.RussianFederation] = Country.Russia,
        [Country.UnitedStates] = Country.USA,
    };

    public GridList gridlist = null!;
    public GridList letterGridlist = null!;
    public Button confirmButton = null!;

    /// <summary>
    /// Leaves out negative values, Country.Count and the keys of Duplicates, then sorts by display
    /// text without regard to case. ToggleOf turns a position in this list into a grid index, so
    /// the order must not change after OnStart.
    /// </summary>
    private readonly List<Country> mCountries =
    [
        .. Enum.GetValues<Country>()
            .Where(country => country is >= 0 and < Country.Count && !Duplicates.ContainsKey(country))
            .OrderBy(country => country.GetText(), StringComparer.InvariantCultureIgnoreCase),
    ];

    private ScrollView mScroll = null!;
    private ToggleGroup mFlags = null!;
    private Country mCountry;
    private Action? mOnComplete;

    public override void OnStart()
    {
        base.OnStart();
        foreach (var country in mCountries)
        {
            var toggle = gridlist.GetOrCreateNextItem<Node>().Named($"country{country}")
                .Set<Label>(name => name.Text = country.GetText())
                .Get<Toggle>()!;
            // The picture is sought in the row's last child, which holds the content that Build
            // gives to TabOf.
            toggle.Node.Children[^1].FindInChildren<Image>(includeInactive: true)!.Sprite = UIFlags.instance.GetFlag(country);
            toggle.Group = mFlags;
            toggle.ValueChanged += isOn => OnFlagValueChanged(isOn, country);
        }

        // As the countries are sorted by name, the first one found for a letter is also the top of
        // its section.
        foreach (var first in mCountries.DistinctBy(Initial))
        {
            letterGridlist.GetOrCreateNextItem<Node>().Set<Label>(letter => letter.Text = Initial(first))
                .OnTap(() => ShowSection(first));
        }
    }

    /// <summary>Opens on the given country, or on the profile's when none is given.</summary>
    public void Show(Action? inOnComplete, Country? inChosen = null)
    {
        Show();
        mOnComplete = inOnComplete;
        mFlags.SwitchAllOff();
        // Disabled before the starting country is ticked, because that tick runs
        // OnFlagValueChanged, which enables the button again.
        confirmButton.Interactable = false;
        // A duplicate is swapped for the entry that the list does have, so UnitedStates opens on
        // USA.
        var country = inChosen is { } chosen ? Duplicates.GetValueOrDefault(chosen, chosen) : PlayersCountry();
        // An unknown country, such as Country.Count, is not in the list; the dialog then opens
        // with nothing ticked and confirming disabled.
        if (mCountries.Contains(country))
        {
            ToggleOf(country).IsOn = true;
            ScrollTo(country);
        }
    }

    public void OnConfirmButton()
    {
        Localisation.UpdateCountryTag(mCountry);
        Hide();
        RunOnce(ref mOnComplete);
    }

    public void OnFlagValueChanged(bool inValue, Country inCountry)
    {
        // Switching a flag off keeps the last country, so when the choice moves it doesn't matter
        // whether the old flag's "off" arrives before or after the new flag's "on".
        mCountry = inValue ? inCountry : mCountry;
        confirmButton.Interactable = mFlags.Selected is not null;
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        return Frame(
            Heading(Texts.NationalityDialogTitle),
            Grid(9).Gap(Space.Tiny).Listing(out letterGridlist, () =>
                ButtonOf(Surface.Raised, Strong()).Pad(0).Height(Space.Target)),
            Scroll(Grid(2).Gap(Space.Tiny).With(new ToggleGroup { AllowNone = true }, out mFlags).Listing(out gridlist, () =>
                    TabOf(Row(Picture().Sized(56), Strong().FontSize(28).Wrapped().Flex()).Pad(Space.Tiny)).Height(Space.Button)))
                .Height(900)
                .Flex(0)
                .As(out mScroll),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton));
    }

    /// <summary>
    /// Takes the first character of the display text, so the text must not be empty.
    /// </summary>
    private static string Initial(Country inCountry) => inCountry.GetText()[..1];

    private static Country PlayersCountry()
    {
        var profile = App.instance.playfabAccountManager.playerProfile;
        var country = profile.GetCountryEnum();
        // Country.Count stands for no country in the profile. Only then is the country code tried,
        // provided the profile has one.
        if (country == Country.Count && profile.GetCountryCode() is var code and not ExtensionMethodsUtility.NoCountryCode)
            country = UIFlags.instance.GetCountryFromCode(code);

        return Duplicates.GetValueOrDefault(country, country);
    }

    /// <summary>
    /// Needs a country from mCountries, as IndexOf gives -1 for others; Show checks this first, and
    /// the letter buttons pass only countries from the list.
    /// </summary>
    private Toggle ToggleOf(Country inCountry) => gridlist.Get<Toggle>(mCountries.IndexOf(inCountry));

    private void ScrollTo(Country inCountry)
    {
        // Positions are read next, so the layout has to be brought up to date first.
        Canvas.LayOutAll();
        mScroll.CenterOn(ToggleOf(inCountry).Node);
    }

    /// <summary>Puts the row of a letter's first country at the top of the list, as far as the end of the list allows.</summary>
    private void ShowSection(Country inFirst)
    {
        Canvas.LayOutAll();
        // Ends any running scroll movement, which would otherwise carry the list away from the new
        // offset.
        mScroll.StopMovement();
        var (viewport, row) = (mScroll.Viewport, ToggleOf(inFirst).Node.WorldRect);
        // Both corners are converted to the viewport's space and the higher Y is taken, so the
        // result is the top edge whichever corner holds it.
        var rowTop = MathF.Max(viewport.WorldToLocal(row.Min.WithZ()).Y, viewport.WorldToLocal(row.Max.WithZ()).Y);
        var offset = mScroll.Offset;
        // Moves the list by the gap between the viewport's top and the row's. With an offset of
        // 100, a top of 450 and a row top of 250, the row lies 200 too low and the offset becomes
        // 300. The clamp stops at the list's ends, so a late letter may rest lower than the top.
        mScroll.Offset = offset with { Y = Math.Clamp(offset.Y + viewport.Rect.YMax - rowTop, 0, mScroll.Range.Y) };
    }
}
