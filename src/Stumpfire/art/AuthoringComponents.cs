namespace Stumpfire.Art;

/// <summary>Keeps a mesh's surface area on its node.</summary>
public sealed class SurfaceAreaCachedData : Component
{
    public float surfaceArea;
}

/// <summary>Tells an art tool which sprite's settings to give to which others.</summary>
public sealed class SpriteEditorUtilityData : Component
{
    public Sprite? sourceSprite;
    public Sprite[] targetSprites = [];
}
