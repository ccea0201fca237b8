using System.Text;
using System.Text.Json;

namespace Stumpfire.Tools;

/// <summary>Knows on which line of a JSON file each value stands.</summary>
internal sealed class JsonSource
{
    private readonly Dictionary<string, List<int>> rowLines = [];
    private readonly Dictionary<string, int> memberLines = [];

    public JsonSource(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        Stack<string?> openLists = [];
        var (member, line, counted) = ("", 1, 0);
        while (reader.Read())
        {
            line += bytes.AsSpan(counted..(int)reader.TokenStartIndex).Count((byte)'\n');
            counted = (int)reader.TokenStartIndex;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    memberLines.TryAdd(member = reader.GetString()!, line);
                    if (reader.CurrentDepth == 1)
                        Members.Add((member, line));
                    continue;
                case JsonTokenType.EndArray or JsonTokenType.EndObject:
                    openLists.Pop();
                    continue;
                case JsonTokenType.String:
                    Strings.Add((reader.GetString()!, line));
                    break;
            }

            if (openLists.TryPeek(out var list) && list is not null)
                (rowLines.GetValueOrDefault(list) ?? (rowLines[list] = [])).Add(line);
            if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
                openLists.Push(reader.TokenType == JsonTokenType.StartArray && list is null ? member : null);
        }
    }

    public List<(string Value, int Line)> Strings { get; } = [];

    /// <summary>The members of the outermost object, in order.</summary>
    public List<(string Name, int Line)> Members { get; } = [];

    /// <summary>The first line of a member; line 1 when the file leaves it to its default.</summary>
    public int LineOf(string member) => memberLines.GetValueOrDefault(member, 1);

    /// <summary>The line of a row, counted through all lists of that name.</summary>
    public int LineOf(string list, int row) =>
        rowLines.TryGetValue(list, out var lines) && row < lines.Count ? lines[row] : LineOf(list);
}
