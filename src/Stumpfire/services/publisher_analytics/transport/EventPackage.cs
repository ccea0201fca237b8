/*
 * Turns a run of like events into the body and headers of one request. The first event supplies
 * the global parameters and keys for all, so the list must not be empty. Resolve the user first,
 * then build the body, then pass that same string to HeadersFor, because the signature covers its
 * exact bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick;

/// <summary>The events of one request. They share their global parameters and their keys.</summary>
internal sealed class EventPackage(List<Talvex.Event> inEvents)
{
    private const int RoomPerEntry = 128;

    public List<Talvex.Event> Events => inEvents;

    private Talvex.Event first => inEvents[0];

    /// <summary>
    /// Parsed once and kept; text that holds no object counts as empty. BuildBody writes the user
    /// id into this same dictionary, so a later ResolveUserId sees that id.
    /// </summary>
    private Dictionary<string, object?> globals =>
        field ??= TalvexJson.Deserialize(first.globalParametersJson) as Dictionary<string, object?> ?? [];

    /// <summary>Events made before anybody had logged in belong to the current user.</summary>
    public string ResolveUserId(string inCurrentUserId) =>
        globals.GetValueOrDefault(GlobalParameters.UserIdKey) is string id and not Talvex.PendingUserIdTag ? id : inCurrentUserId;

    public string BuildBody(string inUserId, long inNowTicks)
    {
        var now = inNowTicks / TimeSpan.TicksPerMillisecond;
        globals[GlobalParameters.UserIdKey] = inUserId;
        var body =
            new StringBuilder(first.globalParametersJson.Length + inEvents.Sum(each => each.json.Length + (2 * RoomPerEntry)));
        // Cutting the first character drops the opening brace, so that the members follow the
        // timestamp inside one object. The user id set above guarantees a member after the comma.
        body.Append($"{{\"global_parameters\":{{\"timestamp\":{now},{TalvexJson.Serialize(globals)[1..]},\"events\":{{");
        body.AppendJoin(',', inEvents.GroupBy(each => each.type).OrderBy(group => group.Key, StringComparer.InvariantCulture)
            .Select(group =>
                $"{TalvexJson.Serialize(group.Key)}:[{string.Join(',', group.Select(each => Stamped(each, now)))}]"));
        return body.Append("}}").ToString();
    }

    public (string Name, string Value)[] HeadersFor(string inBody)
    {
        var signature = HMACSHA1.HashData(Encoding.UTF8.GetBytes(first.keys.HmacKey), Encoding.UTF8.GetBytes(inBody));
        return [("Accept", "application/json"), ("apikey", first.keys.ApiKey), ("checksum", Convert.ToBase64String(signature))];
    }

    private static string Stamped(Talvex.Event inEvent, long inNow)
    {
        var created = inEvent.timeCreated / TimeSpan.TicksPerMillisecond;
        // The event's own members are spliced in behind the two new ones: {"a":1} continues as
        // ,"a":1} while an empty object adds just its closing brace, as a comma there would break
        // the JSON.
        var fields = inEvent.json[(inEvent.brace + 1)..];
        var rest = fields.TrimStart().StartsWith('}') ? "}" : $",{fields}";
        return $"{{\"timestamp\":{created},\"event_age\":{inNow - created}{rest}";
    }
}
