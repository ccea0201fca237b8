namespace Stumpfire.Shell;

/// <summary>The in-memory copies of the design data.</summary>
public partial class TitleDataManager
{
    public T? GetData<T>() where T : TitleData => throw new NotImplementedException();
    public void SetData<T>(T inData) where T : TitleData => throw new NotImplementedException();
}
