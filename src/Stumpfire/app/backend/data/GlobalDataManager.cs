namespace Stumpfire.Shell;

/// <summary>Refreshes the documents of the title data that the backend changes during play.</summary>
public class GlobalDataManager
{
    public TitleDataManager titleDataManager => App.instance.titleDataManager;

    public void RefreshData<T>(Action? inOnComplete) where T : TitleData => titleDataManager.RequestSpecificData<T>(inOnComplete);
}
