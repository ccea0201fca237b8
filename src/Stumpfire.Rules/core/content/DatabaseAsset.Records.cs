namespace Stumpfire.Rules.Core;

public partial class DatabaseAsset
{
    /// <summary>
    /// Ties a key to where its object lies. The object itself, held or loaded, is the game's, which keeps it by the record.
    /// </summary>
    public class Data
    {
        public string key = "";
        public string path = "";
    }

    /// <summary>The record of a sprite.</summary>
    public class SpriteData : Data;

    /// <summary>The record of a texture.</summary>
    public class TextureData : Data;

    /// <summary>The record of a model, which is built anew for every caller.</summary>
    public class TemplateData : Data;
}
