/*
 * Gives the screen presenter the hint's label and a node to hide.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.Suggestions;

public sealed class SuggestTableSpeechBubblePresenter : UiChildPresenter
{
    public required Label SpeechBubbleText { get; init; }
}
