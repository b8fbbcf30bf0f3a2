/*
 * A signal without data, on which TrophyCollectionWidget loads its tiles again.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Tournaments;

public static class TrophyCollectionMessages
{
    /// <summary>The player's trophies changed.</summary>
    public sealed record Updated : IBusMessage;
}
