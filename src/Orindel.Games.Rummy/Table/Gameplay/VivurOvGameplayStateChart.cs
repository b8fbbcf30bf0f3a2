using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.RoundEnd;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Table.Gameplay;

/// <summary>Adds going out in one move, and plays without music.</summary>
public sealed class VivurOvGameplayStateChart : RommeGameplayStateChart
{
    [Inject]
    private ICardSpritesService Deck { get; set; } = null!;

    [Inject]
    private VivurOvGoingOutSequenceProvider GoingOutSequences { get; set; } = null!;

    protected override string JokerRuleKey => Deck.HasWildCards() ? "CoreGame.Blimp.WildCardRule" : base.JokerRuleKey;

    protected override void GameplayEntry() => ChatModel.TrySetChatEnabled(true);

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<GoingOut>(OnUserInteractionGoingOut);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        GoingOutSequences.Cancel();
        base.UnsubscribeFromGameplayMessages();
    }

    protected override void ApplyNewStep(CoreGameStep step)
    {
        // After a lag the round's result can arrive while the move that ended it is still being shown.
        if (step.Messages is { Count: > 0 })
            GoingOutSequences.Complete();
        base.ApplyNewStep(step);
    }

    // A player who is going out has made their move: the time-out is not theirs.
    protected override void AnnounceTimeOut()
    {
        if (Model.RommeClientState != RommeClientState.GoingOut)
            base.AnnounceTimeOut();
    }

    protected override void HandleLocalPlayerTimedOut()
    {
        if (Model.RommeClientState != RommeClientState.GoingOut)
            base.HandleLocalPlayerTimedOut();
    }

    // Nothing moves until the server has played it.
    private void OnUserInteractionGoingOut(GoingOut move)
    {
        if (!Model.IsBoardInteractable)
            return;

        var (meldIndex, melds, discard, pile) = move;
        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.GoingOut,
            RommeClientMessageHelper.GetGoingOutMessageValue(meldIndex, melds, discard, pile, PilesHash)
        );
    }
}
