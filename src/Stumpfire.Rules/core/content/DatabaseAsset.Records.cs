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

        /// <summary>The object, or the one loaded from the path the first time it is asked for.</summary>
        /// <param name="inLoad">Loads the asset at a path as a T, or gives nothing.</param>
        /// <param name="inMayLieInSheet">Whether the path may name a sheet, a folder that holds the object by its key.</param>
        public T? GetObject<T>(Func<string, T?> inLoad, bool inMayLieInSheet) where T : class
        {
            if (data != null)
                return (T)data;

            if (!mHasRunSearch && path != "")
            {
                mHasRunSearch = true;
                var fromSheet = inMayLieInSheet ? inLoad($"{path}/{key}") : null;
                mRuntimeData = fromSheet ?? inLoad(path);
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
    public class SpriteData : Data;

    /// <summary>The record of a texture.</summary>
    public class TextureData : Data;

    /// <summary>The record of a model, which is built anew for every caller.</summary>
    public class TemplateData : Data;
}
