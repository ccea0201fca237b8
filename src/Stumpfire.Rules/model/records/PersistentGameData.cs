using System.Text;

namespace Stumpfire.Rules.Model;

/// <summary>Where a local save would lie, and objects as bytes.</summary>
public static class PersistentGameData
{
    public const string savePath = "/HLWSoccer/SaveData";

    public static string fullSavePath => RunningHost.Current.DataFolder + savePath;

    public static string saveFilePath => fullSavePath + "/PlayerSave.sav";

    // The bytes are JSON, which can only be read into the type that the caller names.
    public static byte[] Serialize(object inObject) => Encoding.UTF8.GetBytes(Json.Write(inObject));

    public static T? Deserialize<T>(byte[] inData) => Json.Read<T>(Encoding.UTF8.GetString(inData));
}
