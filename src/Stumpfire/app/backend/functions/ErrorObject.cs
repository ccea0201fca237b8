/*
 * Turns the JSON text of a function's answer into a BackendError when the function reported a
 * failure in it, and into null otherwise. Read rules out ordinary answers, then ToError fills the
 * error from the object's members with the help of CodeIn and DetailsIn. A missing message, code
 * or status is taken from a fallback error that carries the whole text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stumpfire.Shell;

/// <summary>Recognises the object that a cloud function returns in place of its result when it fails.</summary>
internal static class ErrorObject
{
    private const string Marker = "errorMessage";

    public static BackendError? Read(string? inJson)
    {
        // A text search comes first, so that an answer without the word is never parsed.
        if (inJson is null || !inJson.Contains(Marker))
            return null;

        var fallback = new BackendError(BackendErrorCode.ServiceUnavailable, inJson);
        try
        {
            // Only a member at the top counts: the word may just as well be a club's name.
            return JsonNode.Parse(inJson) is JsonObject members && members.ContainsKey(Marker)
                ? ToError(members, fallback)
                : null;
        }
        catch (JsonException)
        {
            // Text that holds the word but is not JSON still counts as a failure, with all of it
            // as the message.
            return fallback;
        }
    }

    private static BackendError ToError(JsonObject inMembers, BackendError inDefaults)
    {
        var message = inMembers[Marker]?.ToString() ?? inDefaults.Message;
        // The message may itself be the name of a code, and is tried before the error member: "no
        // space" with the error "DiskFull" gives DiskFull.
        return new BackendError(CodeIn(message) ?? CodeIn(inMembers["error"]?.ToString()) ?? inDefaults.Code, message)
        {
            HttpCode = int.TryParse(inMembers["code"]?.ToString(), out var httpCode) ? httpCode : inDefaults.HttpCode,
            HttpStatus = inMembers["status"]?.ToString() ?? inDefaults.HttpStatus,
            Details = DetailsIn(inMembers["errorDetails"]?.ToString()),
        };
    }

    private static BackendErrorCode? CodeIn(string? inText) => Enum.TryParse(inText, out BackendErrorCode code) ? code : null;

    private static Dictionary<string, List<string>> DetailsIn(string? inText)
    {
        try
        {
            return inText is null ? [] : Json.ReadResult<Dictionary<string, List<string>>>(inText) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
