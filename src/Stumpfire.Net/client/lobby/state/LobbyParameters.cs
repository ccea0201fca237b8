/*
 * Merges pages of parameters into one list and queues an event for each parameter that is new or
 * changed.
 */
namespace Stumpfire.Net;

/// <summary>The lobby's parameters, one for each key.</summary>
public sealed class LobbyParameters : LobbySection<LobbyParameter>
{
    private readonly List<LobbyParameter> mParameters = [];

    public void TrySync(RSPGetLobbyParameters? inPage)
    {
        if (inPage?.parameterEntries is null)
            return;

        lock (mLock)
        {
            foreach (var entry in inPage.parameterEntries.OfType<LobbyParameter>())
            {
                var held = TryGetEntryByKey(entry.key);
                if (held is null)
                    mParameters.Add(entry);
                // An update needs another value and a later time: against a held time of 100, an
                // entry of 100 changes nothing and raises no event. The event gets a clone because
                // later updates alter the held entry in place.
                if (held is null || held.TryUpdate(entry))
                    mEvents.Enqueue(entry.Clone());
            }

            RaiseStamp(inPage.lastEntryUpdateTimeUTCMS);
        }
    }

    public LobbyParameter? TryGetEntryByKey(string? inKey)
    {
        lock (mLock)
            return mParameters.Find(parameter => parameter.key == inKey);
    }

    public List<LobbyParameter> GetParametersCopy()
    {
        lock (mLock)
            return mParameters.ConvertAll(parameter => parameter.Clone());
    }
}
