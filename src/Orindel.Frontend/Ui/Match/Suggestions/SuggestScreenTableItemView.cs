using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Ui.Match.Suggestions;

public sealed class SuggestScreenTableItemView : HomeScreenTableItemView
{
    // Unlike in the lobby, a table that the match has just opened can be played at once.
    public override void RefreshLockedState() => ShowLock(!IsReached);
}
