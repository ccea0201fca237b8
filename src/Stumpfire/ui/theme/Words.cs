namespace Stumpfire.UI;

/// <summary>What a label starts with: a text of the sheet, which follows the language, fixed characters, or nothing.</summary>
public readonly record struct Words(TextId? Id, string? Characters)
{
    public static implicit operator Words(TextId inId) => new(inId, null);

    public static implicit operator Words(string inCharacters) => new(null, inCharacters);
}
