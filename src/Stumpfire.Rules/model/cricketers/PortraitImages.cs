namespace Stumpfire.Rules.Model;

/// <summary>The photos of cricketers that the game fetches, as a cricketer's portrait asks for them.</summary>
public interface IPortraitImages
{
    void RetrieveImage(string inKey, Action<Sprite?> inOnImage);
}
