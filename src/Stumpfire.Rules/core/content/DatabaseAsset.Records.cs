using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

public partial class DatabaseAsset
{
    /// <summary>Ties a key to an object, which is either held directly or loaded from its path on first use.</summary>
    public class Data
    {
        private const string AssetsPrefix = "assets/";

        public string key = "";
        public string path = "";

        [JsonIgnore]
        public object? data;

        private object? mRuntimeData;
        private bool mHasRunSearch;

        [JsonIgnore]
        public object? dataSetter
        {
            set => SetObject(value);
        }

        public T? GetObject<T>() where T : class
        {
            if (data != null)
                return (T)data;

            if (!mHasRunSearch && path != "")
            {
                mHasRunSearch = true;

                // A sprite's path may name a sheet, which is a folder of sprites.
                var fromSheet = typeof(T) == typeof(Sprite) ? Assets.Load<T>($"{path}/{key}") : null;
                mRuntimeData = fromSheet ?? Assets.Load<T>(path);
            }

            return mRuntimeData as T;
        }

        /// <summary>Holds the object, unless it lies under assets/, from where it can be loaded when it is needed.</summary>
        public void SetObject(object? inObject)
        {
            if (inObject == null)
                return;

            data = inObject;
            if (!path.StartsWith(AssetsPrefix, StringComparison.Ordinal))
                return;

            path = Path.ChangeExtension(path[AssetsPrefix.Length..], null);
            data = mRuntimeData = null;
        }

        public void ClearTempCache()
        {
            if (mRuntimeData == null)
                return;

            mRuntimeData = null;
            mHasRunSearch = false;
        }
    }

    /// <summary>The record of a sprite.</summary>
    public class SpriteData : Data
    {
        [JsonIgnore]
        public Sprite? spriteData => GetObject<Sprite>();
    }

    /// <summary>The record of a texture.</summary>
    public class TextureData : Data
    {
        [JsonIgnore]
        public Texture? textureData => GetObject<Texture>();
    }

    /// <summary>The record of a model.</summary>
    public class TemplateData : Data
    {
        /// <summary>
        /// Built anew for every caller, since a node can stand in only one place, and not kept: a model, with its meshes
        /// and their copies on the graphics card, goes with the screen that showed it.
        /// </summary>
        [JsonIgnore]
        public Node? templateObject
        {
            get
            {
                ClearTempCache();
                var built = GetObject<Node>();
                ClearTempCache();
                return built;
            }
        }
    }
}
