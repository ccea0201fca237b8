namespace Stumpfire.UI;

/// <summary>Sizes the image on its node so that every sprite is drawn at the scale of a reference one.</summary>
public class PortraitResizer : Component
{
    public float referenceSize = 173;
    public Sprite referenceSprite = null!;

    private Image? mImage;
    private Sprite? mSprite;

    public void Resize()
    {
        if (mImage?.Sprite is { } sprite && sprite != mSprite)
        {
            mSprite = sprite;
            Node.Size = new Vector2(referenceSize / referenceSprite.Size.Y * sprite.Size.Y);
            Node.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnFirstFrame() => (mImage, mSprite) = (Node.Get<Image>(), referenceSprite);

    protected override void OnFrame() => Resize();
}
