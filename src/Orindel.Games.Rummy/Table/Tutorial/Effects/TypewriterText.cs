/*
 * Types out a label by raising its limit of visible characters from a routine. Enabling or
 * StartWriting begins afresh, and disabling stops it. The writing field holds the running routine
 * and so also tells whether typing is under way. A natural end and SkipTyping both go through
 * Complete, which shows the listed elements and raises OnWritingFinished.
 */
using System.Collections;
using System.Text.RegularExpressions;

namespace Orindel.Games.Rummy.Table.Tutorial.Effects;

/// <summary>Reveals the label on its node letter by letter whenever it is shown.</summary>
public sealed partial class TypewriterText : Component
{
    private Routine? writing;

    public event Action? OnWritingStarted;
    public event Action? OnWritingFinished;

    public float DelayInSeconds { get; init; } = 0.015f;
    public float StartDelay { get; init; }
    public float PunctuationMultiplier { get; init; } = 6;
    public bool PunctuationEnabled { get; init; } = true;
    public IReadOnlyList<Node> UiElementListToShow { get; init; } = [];
    public bool ShowUiElementsOnFinish { get; init; }
    public bool IsTyping => writing is not null;

    private Label? TextField => Node.Get<Label>();

    public void StartWriting()
    {
        StopWriting();
        ShowUiElements(false);
        if (TextField is not { } label)
        {
            Log.Info("No text component found");
            return;
        }

        label.MaxVisibleCharacters = 0;
        writing = this.StartRoutine(Write(label));
    }

    public void UpdateText() => StartWriting();

    /// <summary>
    /// Unlike StopWriting alone, which only uncovers the text, this also reports the end to
    /// listeners.
    /// </summary>
    public void SkipTyping()
    {
        StopWriting();
        Complete();
    }

    protected override void OnEnabled() => StartWriting();

    protected override void OnDisabled() => StopWriting();

    // Line breaks and inline pictures count as a character each, other tags as none.
    [GeneratedRegex("(?<counts><br>|<[^>]*sprite( name)?=[^>]*>)|<[^>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex Markup { get; }

    private IEnumerator Write(Label label)
    {
        OnWritingStarted?.Invoke();
        yield return Wait.Seconds(StartDelay);

        // Strips the markup so that an index here matches the label's count of visible characters:
        // "Hi<br><b>!</b>" becomes "Hi*!", four characters.
        var text = Markup.Replace(label.Text, tag => tag.Groups["counts"].Success ? "*" : "");
        // Time still owed, carried from letter to letter. With frames of 0.04 s and a delay of
        // 0.015 s, the first wait leaves -0.025, the next letter raises it to -0.010 and needs no
        // frame, so typing keeps its pace at low frame rates.
        var due = 0f;
        for (var shown = 0; shown < text.Length; shown++)
        {
            // A punctuation mark comes together with the letter before it, and is followed by a pause.
            var pauses = PunctuationEnabled && shown > 0 && text[shown] is '.' or '!' or '?' or ',';
            // For "Hi." the steps show 0, 1 and then 3 characters: at index 2 the mark is found,
            // and the extra increment brings it in with the "i".
            label.MaxVisibleCharacters = pauses ? ++shown : shown;
            for (due += DelayInSeconds * (pauses ? PunctuationMultiplier : 1); due > 0; due -= Stage.Time.Delta)
                yield return null;
        }

        (label.MaxVisibleCharacters, writing) = (int.MaxValue, null);
        Complete();
    }

    private void StopWriting()
    {
        writing?.Stop();
        writing = null;
        TextField?.MaxVisibleCharacters = int.MaxValue;
    }

    private void Complete()
    {
        ShowUiElements(true);
        OnWritingFinished?.Invoke();
    }

    private void ShowUiElements(bool show)
    {
        foreach (var element in ShowUiElementsOnFinish ? UiElementListToShow : [])
            element.Active = show;
    }
}
