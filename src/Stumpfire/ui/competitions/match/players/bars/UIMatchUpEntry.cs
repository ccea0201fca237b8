namespace Stumpfire.UI;

/// <summary>The icon of a player's bowling type. No match-up is ever in force, so it always has the disabled look.</summary>
public class UIMatchUpEntry : Component
{
    public Sprite?[] sprites = [];
    public Image? traitIcon;
    public Node[] activeContainers = [], disabledContainers = [], negativeContainers = [];

    public virtual void Setup(SimPlayer inPlayer, Cricketer.Position inPosition) => Show((int)inPlayer.data.bowlType);

    protected void Show(int inSpriteIndex)
    {
        if (sprites.ElementAtOrDefault(inSpriteIndex) is { } sprite)
            traitIcon?.Sprite = sprite;
        InterfaceUtility.SetActive([.. activeContainers, .. negativeContainers], false);
        InterfaceUtility.SetActive(disabledContainers, true);
    }
}

/// <summary>The icon of a player's power trait.</summary>
public class UIPowerMatchUpEntry : UIMatchUpEntry
{
    public Sprite?[] iconSprites = [];
    public Image[] icons = [];

    public override void Setup(SimPlayer inPlayer, Cricketer.Position inPosition)
    {
        Show((int)inPlayer.data.powerTrait);
        if (iconSprites.ElementAtOrDefault((int)inPlayer.data.powerTrait) is { } sprite)
            InterfaceUtility.SetSpriteOptional(icons, sprite);
    }
}
