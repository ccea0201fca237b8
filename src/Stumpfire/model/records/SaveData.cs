/*
 * Carries the club's saved records, among them a customisation that may be null.
 */
namespace Stumpfire.Model;

public partial class SaveData : PlayfabData
{
    public TeamCustomisationUserData? teamCustomisationUserData;

    public void Parse(Dictionary<string, string> inData) => throw new NotImplementedException();
}
