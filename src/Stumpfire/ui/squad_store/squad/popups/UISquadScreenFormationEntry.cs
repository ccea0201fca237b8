/*
 * A toggle that shows how many batters, bowlers and all-rounders a formation needs. After Build,
 * Setup has to bind it to an index before SetState can compare the squad's numbers with the
 * formation's and lock or free it. Switching it on reports the index through OnSelect.
 */
namespace Stumpfire.UI;

/// <summary>One formation, locked while the squad is too small to field it.</summary>
public class UISquadScreenFormationEntry : Component
{
    public Toggle toggle = null!;
    public Node lockedContainer = null!;

    private int mIndex;
    private FormationData mFormation = null!;

    public event Action<int>? OnSelect;

    public Node Build(FormationData inFormation)
    {
        var entry = TabOf(
            Column(
                    Split(
                        Group(Cricketer.Position.Batter, inFormation.batterCount),
                        Group(Cricketer.Position.Bowler, inFormation.bowlerCount),
                        Group(Cricketer.Position.AllRounder, inFormation.allrounderCount)).InReadingOrder(),
                    Row(Icon("lock-simple", 30, Palette.Money), Body(Texts.FormationLocked).FontSize(27)).Centred()
                        .As(out lockedContainer))
                .Pad(Space.Small),
            Surface.Well);
        entry.As(out toggle);
        toggle.DisabledShade = Color.White.Shaded(0.85f);
        // Connected before Setup supplies a listener; until then OnSelect is null and a change
        // goes unheard.
        toggle.ValueChanged += OnToggle;
        return entry.With(this);
    }

    public void Setup(int inIndex, Action<int>? inOnSelect) =>
        (mIndex, mFormation, OnSelect) = (inIndex, DesignData.instance.formations[inIndex], inOnSelect);

    public void SetState(bool inSelected, int inBatter, int inBowler, int inAllrounder)
    {
        // One shortage is enough to lock, and an exact match is not a shortage. For 5 batters, 4
        // bowlers and 2 all-rounders, a squad of 6, 4 and 1 is locked because 1 < 2.
        var isLocked = inBatter < mFormation.batterCount
            || inBowler < mFormation.bowlerCount
            || inAllrounder < mFormation.allrounderCount;
        (toggle.Interactable, lockedContainer.Active, toggle.IsOn) = (!isLocked, isLocked, inSelected);
    }

    public void OnToggle(bool isOn)
    {
        if (isOn)
            OnSelect?.Invoke(mIndex);
    }

    /// <summary>
    /// The position's number indexes both the sprites and the tab names, so both have to keep the
    /// enum's order.
    /// </summary>
    private static Node Group(Cricketer.Position inPosition, int inCount) =>
        Column(
                Row(Picture(UIColors.instance.positionSprites[(int)inPosition]).Sized(56), Score($"{inCount}").FontSize(60))
                    .Centred(),
                Body(PositionTabs.Names[(int)inPosition]).FontSize(27).Centred())
            .Gap(0);
}
