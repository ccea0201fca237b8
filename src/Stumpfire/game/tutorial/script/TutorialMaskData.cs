namespace Stumpfire.Career;

/// <summary>How a mask points at one control.</summary>
public class TutorialMaskData : TutorialObjectData
{
    public Vector2 padding = new(Space.Medium);

    /// <summary>False leaves the mask where its layouts put it, instead of following the target.</summary>
    public bool useSceneTargetable = true;
    public bool swapSprites;
    public bool highlightEnabled = true;
    public bool pressedEnabled;
    public bool touchEnabled = true;

    /// <summary>False only shows the target; there is then nothing to wait for.</summary>
    public bool buttonEnabled = true;
    public bool touchInvertX;
    public bool touchInvertY;
    public Sprite?[] sprites = [];
    public TutorialRectData?[] rectTransformsData = [];
    public TutorialRectData?[] sceneRectsData = [];

    public override bool IsComplete() => !buttonEnabled || base.IsComplete();

    public TutorialRectData?[] GetRectsData() => useSceneTargetable ? sceneRectsData : rectTransformsData;

    public bool IsRectsDataValid() => GetRectsData().Length > 0;

    public bool IsRectsDataInvalid() => !IsRectsDataValid();

    public bool IsSwappableSpritesDataValid() => sprites.Length > 0;

    public Vector2 GetPadding() => padding;
}
