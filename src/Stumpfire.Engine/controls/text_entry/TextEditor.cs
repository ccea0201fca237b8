using System.Globalization;

namespace Stumpfire.Engine;

/// <summary>A line of text with a caret and a selection. It never splits a character that takes several code units.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public string Selection => Text[Start..End];

    /// <summary>Every place where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Start => Math.Min(Caret, Anchor);

    private int End => Math.Max(Caret, Anchor);

    public void Load(string text)
    {
        Text = text;
        MoveTo(text.Length, selecting: false);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = index;
        Anchor = selecting ? Anchor : index;
    }

    public void Step(bool forward, bool selecting, bool byWord)
    {
        var collapses = Caret != Anchor && !selecting;
        MoveTo(collapses ? (forward ? End : Start) : Neighbour(forward, byWord), selecting);
    }

    /// <summary>Removes the selection, or without one what lies next to the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (Caret == Anchor)
            Caret = Neighbour(forward, byWord);

        Insert("", limit: 0);
    }

    /// <summary>
    /// Replaces the selection with as much of the addition as the limit allows, by the length that <paramref name="measure"/>
    /// gives the whole text; without one, its length as it stands. Zero is no limit. Says whether the addition was cut short.
    /// </summary>
    public bool Insert(string addition, int limit, Func<string, int>? measure = null)
    {
        var (before, after) = (Text[..Start], Text[End..]);
        bool Fits(int stop) => (measure?.Invoke(before + addition[..stop] + after) ?? before.Length + stop + after.Length) <= limit;
        var isCut = limit > 0 && !Fits(addition.Length);
        if (isCut)
            addition = addition[..LastFitting(StringInfo.ParseCombiningCharacters(addition), Fits)];

        Text = before + addition + after;
        MoveTo(Start + addition.Length, selecting: false);
        return isCut;
    }

    /// <summary>
    /// The longest start of the addition that fits, found by halving, since a longer text never measures shorter. Trying one
    /// letter after another would measure the whole text once a letter, which a long paste makes slow.
    /// </summary>
    private static int LastFitting(int[] stops, Func<int, bool> fits)
    {
        var (fitting, tooLong) = (0, stops.Length);
        while (fitting < tooLong)
        {
            var middle = (fitting + tooLong) / 2;
            if (fits(stops[middle]))
                fitting = middle + 1;
            else
                tooLong = middle;
        }

        return fitting == 0 ? 0 : stops[fitting - 1];
    }

    private int Neighbour(bool forward, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || StartsWord(stop));
        return forward ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret);
    }

    private bool StartsWord(int index) => index > 0 && index < Text.Length && Text[index - 1] == ' ' && Text[index] != ' ';
}
