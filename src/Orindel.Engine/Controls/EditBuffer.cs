using System.Globalization;

namespace Orindel.Engine.Controls;

/// <summary>The text of an input field with its caret and selection.</summary>
internal sealed class EditBuffer
{
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Moves the caret one character or word to the left (-1) or right (1).</summary>
    public void Step(int direction, bool select, bool byWord)
    {
        if (HasSelection && !select)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
        else
            MoveTo(Neighbour(direction, byWord), select);
    }

    /// <summary>Removes the selection or, without one, the character or word on that side of the caret.</summary>
    public void Erase(int direction, bool byWord = false)
    {
        if (!HasSelection)
            MoveTo(Neighbour(direction, byWord), select: true);
        Replace("");
    }

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as is accepted and fits.</summary>
    public void Insert(string typed, Func<string, bool> accepts, int limit)
    {
        var room = limit - (Text.Length - Selection.Length);
        var taken = "";
        for (var characters = StringInfo.GetTextElementEnumerator(typed); characters.MoveNext(); )
        {
            var character = characters.GetTextElement();
            if (!accepts(character))
                continue;
            if (taken.Length + character.Length > room)
                break;
            taken += character;
        }

        if (taken != "")
            Replace(taken);
    }

    private void Replace(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length);
    }

    private int Neighbour(int direction, bool byWord)
    {
        var stops = StringInfo
            .ParseCombiningCharacters(Text)
            .Where(i => !byWord || i == 0 || (char.IsWhiteSpace(Text[i - 1]) && !char.IsWhiteSpace(Text[i])));
        return direction < 0 ? stops.LastOrDefault(i => i < Caret) : stops.FirstOrDefault(i => i > Caret, Text.Length);
    }
}
