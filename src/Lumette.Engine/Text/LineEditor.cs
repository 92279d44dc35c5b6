using System.Globalization;

namespace Lumette.Engine.Text;

/// <summary>A line being typed. The caret moves by whole letters, so no accent or emoji is ever cut in two.</summary>
[CopiedWithNode]
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; set; }

    /// <summary>Whether everything is selected, so that the next edit replaces it.</summary>
    public bool AllSelected { get; set; }

    /// <summary>The most characters that typing may bring the text to; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Every place where the caret may stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int PreviousStop => Stops.LastOrDefault(stop => stop < Caret);

    private int NextStop => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    /// <summary>Inserts as much as fits, leaving out line ends and other control characters.</summary>
    public void Insert(string typed)
    {
        typed = string.Concat(typed.Where(c => !char.IsControl(c)));
        if (typed.Length == 0)
            return;
        if (AllSelected)
            Reset("");

        var room = Limit > 0 ? Limit - Text.Length : int.MaxValue;
        var length = StringInfo.ParseCombiningCharacters(typed).Append(typed.Length).LastOrDefault(end => end <= room);
        Text = Text.Insert(Caret, typed[..length]);
        Caret += length;
    }

    public void DeleteBefore() => Delete(PreviousStop, Caret);

    public void DeleteAfter() => Delete(Caret, NextStop);

    public void MoveBack() => MoveTo(AllSelected ? 0 : PreviousStop);

    public void MoveOn() => MoveTo(AllSelected ? Text.Length : NextStop);

    public void MoveTo(int index)
    {
        Caret = index;
        AllSelected = false;
    }

    private void Delete(int start, int end)
    {
        if (AllSelected)
            (start, end) = (0, Text.Length);
        Text = Text.Remove(start, end - start);
        MoveTo(start);
    }
}
