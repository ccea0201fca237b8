/*
 * Keeps a few star images flashing over a label. AddComponent attaches the component with an
 * overlay node as the label's child, and the first frame fills that overlay with transparent
 * flashes. From then on each flash cycles on its own: it waits for its timer, fades from its
 * opacity to nothing, and is relit elsewhere over the text. The lists of images and flash data run
 * in parallel, so an index must mean the same flash in both.
 */
namespace Stumpfire.Match;

/// <summary>Makes sparkles flash over the letters of the label on its node.</summary>
public class ShineyText : Component
{
    /// <summary>
    /// The timer is the elapsed time at which the flash may appear, and the opacity is what it has
    /// left to fade.
    /// </summary>
    public record struct FlashData(float timer, float opacity);

    private const int FlashCount = 3;
    private const float FlashSize = 100;
    private const float LongestPause = 2;
    private const float DimmestFlash = 0.5f;

    public Node overlay = null!;
    public Sprite? flashSprite;
    public Material? flashMaterial;
    public Color flashColor = Palette.Peak;
    public float fadeSpeed = 2;
    public float flashMinScale = 0.25f, flashMaxScale = 0.5f;

    private readonly List<Image> mActiveFlashes = [];
    private readonly List<FlashData> mFlashData = [];
    private Label mText = null!;

    public static void AddComponent(Label? inText)
    {
        // A label that already sparkles is left alone, so repeated calls don't stack overlays.
        if (inText == null || inText.Node.Get<ShineyText>() != null)
            return;
        var palette = UIColors.instance;
        inText.Node.Add(new ShineyText
        {
            overlay = inText.Node.AddChild("Shiny Area"),
            flashSprite = palette.vipFlashSprite,
            flashMaterial = palette.vipFlashMaterial,
            flashColor = palette.vipFlashColor,
        });
    }

    public static void RemoveComponent(Label? inText)
    {
        var sparkle = inText?.Node.Get<ShineyText>();
        // The overlay is a node of its own under the label, so destroying the component alone
        // would leave the stars behind.
        sparkle?.overlay.Destroy();
        sparkle?.Destroy();
    }

    protected override void OnFirstFrame()
    {
        mText = Node.Get<Label>()!;
        for (var i = 0; i < FlashCount; i++)
        {
            var flash = overlay.AddChild(new Node("Flash") { Size = new(FlashSize), LocalScale = RandomScale() });
            mActiveFlashes.Add(flash.Add(new Image
            {
                Sprite = flashSprite ?? Sprites.Icon("star-four"),
                Material = flashMaterial,
                Color = flashColor.WithAlpha(0),
            }));
            // Random starting opacities make the flashes run out at different times instead of
            // together.
            mFlashData.Add(new FlashData(0, RandomUtility.GetRandom01()));
        }
    }

    protected override void OnFrame()
    {
        overlay.MoveToLast();
        for (var i = 0; i < mActiveFlashes.Count; i++)
        {
            // A waiting flash stays invisible, because its colour was left at zero alpha when it
            // ran out.
            if (Time.Elapsed < mFlashData[i].timer)
                continue;
            // At the default speed of 2, a flash of full opacity fades out in half a second.
            var opacity = mFlashData[i].opacity - fadeSpeed * Time.Delta;
            mActiveFlashes[i].Color = flashColor.WithAlpha(Math.Max(0, opacity));
            mFlashData[i] = opacity > 0 ? mFlashData[i] with { opacity = opacity } : Relight(mActiveFlashes[i].Node);
        }
    }

    private Vector3 RandomScale() => new(RandomUtility.GetRandom(flashMinScale, flashMaxScale));

    private FlashData Relight(Node inFlash)
    {
        // Must come before the placing below, which spreads the flash over the overlay's size; it
        // also picks up changes to the text.
        FitArea();
        inFlash.AnchoredPosition =
            overlay.Size * new Vector2(RandomUtility.GetRandom(-0.5f, 0.5f), RandomUtility.GetRandom(-0.5f, 0.5f));
        inFlash.LocalScale = RandomScale();
        return new FlashData(Time.Elapsed + RandomUtility.GetRandom(0, LongestPause), RandomUtility.GetRandom(DimmestFlash, 1));
    }

    /// <summary>Covers the letters, which may fill only part of the label's box.</summary>
    private void FitArea()
    {
        var size = Vector2.Min(mText.PreferredSize, Node.Size);
        // Shifts the area to the side the text is aligned to: letters 120 wide in a left-aligned
        // box of 200 give -1 * 80 / 2 = -40.
        var side = mText.Align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
        (overlay.Size, overlay.AnchoredPosition) = (size, new Vector2(side * (Node.Width - size.X) / 2, 0));
    }
}
