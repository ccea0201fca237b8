namespace Stumpfire.UI;

/// <summary>Turns image bytes into sprites, and sprites into image files.</summary>
public static class SpriteUtility
{
    private const int BlankSize = 2;

    /// <summary>Reads PNG or JPEG. Anything else gives a small blank picture.</summary>
    public static Bitmap BytesToTexture(byte[] inBytes) => Bitmap.Decode(inBytes) ?? Bitmap.Paint(BlankSize, BlankSize, _ => { });

    /// <summary>Layouts size their pictures, so the density is not used.</summary>
    public static Sprite BytesToSprite(byte[] inBytes, float inPixelsPerUnit = 100f) => BytesToTexture(inBytes);

    /// <summary>Writes nothing when the folder does not exist.</summary>
    public static void SaveSpriteToFolderAsPNG(Sprite inSprite, string inFolderPath, string inFileName)
    {
        if (Directory.Exists(inFolderPath))
            Bitmap.From(inSprite, (int)inSprite.Size.X, (int)inSprite.Size.Y)
                .SavePng(Path.Combine(inFolderPath, inFileName + ".png"));
    }
}
