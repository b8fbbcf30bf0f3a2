/*
 * Declares a bus message without data, whose arrival alone carries meaning.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.CoreGame.Decks;

public static class DeckSpriteMessages
{
    public sealed record Loaded : IBusMessage;
}
