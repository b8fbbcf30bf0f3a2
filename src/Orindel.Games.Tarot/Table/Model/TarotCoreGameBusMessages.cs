using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Shared.Profile;

namespace Orindel.Games.Tarot.Table.Model;

/// <summary>What the parts of the Tarot table tell each other. Seats are in the server's order unless said otherwise.</summary>
public static class TarotCoreGameBusMessages
{
    public sealed record DogSizeUpdated : IBusMessage;

    public sealed record DogCardsInitializationDone : IBusMessage;

    public sealed record ShowDogSelectionPopup(DateTime TimeStampTimeOut) : IBusMessage;

    public sealed record ShowCardAnnouncementPopup(
        List<TarotCardVo> CardVoList,
        PublicProfile? PlayerProfile,
        string MessageText,
        DateTime TimeOutTimeStamp,
        Action? CompleteAction
    ) : IBusMessage;

    public sealed record HideCardAnnouncementPopup : IBusMessage;

    public sealed record UserInteractionBiddingContractSelected(TarotContractType ContractType, bool SlamAnnounced)
        : IBusMessage;

    public sealed record UserInteractionCallKingSelected(TarotCardVo SelectedCard) : IBusMessage;

    public sealed record CallKingAnnounced(int PlayerIndex, TarotCardVo? SelectedKing, string KingRankName)
        : IBusMessage;

    public sealed record UserInteractionDogCardsSelected(List<TarotCardVo> DogCards, bool SlamAnnounced) : IBusMessage;

    public sealed record UserInteractionHandfulPromptConfirmed : IBusMessage;

    public sealed record UserInteractionTrickCardSelected(TarotCardVo TrickCard) : IBusMessage;

    public sealed record ClientStateChanged(TarotClientState ClientState) : IBusMessage;

    public sealed record UserInteractionRoundResultConfirmed(bool IsGameOver, bool IsIntermediateResult) : IBusMessage;

    public sealed record ScoresUpdated(float AttackerScore, float DefenderScore) : IBusMessage;

    /// <summary>The model's own list, counted from the local player: a receiver that keeps it sees later changes.</summary>
    public sealed record PlayerRoleUpdated(List<TarotPlayerRole> PlayerRoles) : IBusMessage;

    /// <summary>The bidding is over: who took which contract, by name, for the table to keep in sight.</summary>
    public sealed record ContractSettled(string TakerName, TarotContractType Contract) : IBusMessage;

    public sealed record LastTrickDataUpdated(List<LastTrickCardVo> LastTrickCards, bool IsInstant, float InitialDelay)
        : IBusMessage;

    /// <summary>-1 hides the dealer's mark.</summary>
    public sealed record ShowDealerMessage(int DealerPlayerIndex) : IBusMessage;

    public sealed record ShowCutTheDeckAnimationMessage(
        int DealerPlayerIndex,
        List<TarotPlayerCardsData> PlayerCardsData,
        List<TarotCardVo> DogCards,
        bool IsInstant
    ) : IBusMessage;

    public sealed record CutTheDeckAnimationStartedMessage : IBusMessage;

    public sealed record CutTheDeckAnimationFinishedMessage : IBusMessage;
}
