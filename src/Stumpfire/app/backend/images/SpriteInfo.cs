namespace Stumpfire.Shell;

/// <summary>An entry of an image cache's index: the file that a sprite is cut from, and where in it.</summary>
public class SpriteInfo
{
    public string key = "";
    public string texturePath = "";

    /// <summary>In pixels, from the bottom left corner.</summary>
    public float x, y, width, height;

    public float pivotX = 0.5f;
    public float pivotY = 0.5f;
    public float pixelsPerUnit = 100;

    /// <summary>A rectangle that runs over an edge is moved back inside the picture.</summary>
    public Bitmap Create(Bitmap inTexture)
    {
        var cutWidth = Math.Clamp((int)width, 1, inTexture.Width);
        var cutHeight = Math.Clamp((int)height, 1, inTexture.Height);
        var left = Math.Clamp((int)x, 0, inTexture.Width - cutWidth);
        var bottom = Math.Clamp((int)y, 0, inTexture.Height - cutHeight);

        var sprite = inTexture.Crop(left, inTexture.Height - bottom - cutHeight, cutWidth, cutHeight);
        sprite.Name = key;
        return sprite;
    }
}
