using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Match.Suggestions;

public static class SuggestTableMessages
{
    /// <summary>The player has turned both tables down.</summary>
    public sealed record SuggestTableScreenClosed : IBusMessage;
}
