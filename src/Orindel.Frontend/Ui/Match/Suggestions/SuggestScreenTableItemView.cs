using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Ui.Match.Suggestions;

/// <summary>
/// A table tile offered after a match, for a game whose lobby tiles have no art of their own; a game with its own tiles
/// offers those, marked as suggestions.
/// </summary>
public sealed class SuggestScreenTableItemView : HomeScreenTableItemView
{
    public SuggestScreenTableItemView() => IsSuggestion = true;
}
