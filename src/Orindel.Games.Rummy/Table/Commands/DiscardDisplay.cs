using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Commands;

/// <summary>The discard that ends a turn, whether on its own or as the last step of going out.</summary>
internal static class DiscardDisplay
{
    public static void Show(MoveCardAction discard, IMessageBus bus, RommeClientModel model)
    {
        bus.Publish(new CompressCompletedMelds());
        bus.Publish(new CardDiscarded(discard.Card.Id));
        bus.Publish(new SetCardValues(discard.Card));
        bus.Publish(new MoveCard(discard.Card, discard.Target));
        model.DrawnCardFromDiscard = null;
        model.SetClientState(RommeClientState.Idle);
    }
}
