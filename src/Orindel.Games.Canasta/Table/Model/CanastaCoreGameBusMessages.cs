using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Piles;

namespace Orindel.Games.Canasta.Table.Model;

/// <summary>What the Canasta table's views hear and ask. Teams are seen from the local player.</summary>
public static class CanastaCoreGameBusMessages
{
    public sealed record TurnStarted(
        int ActivePlayer,
        DateTime TimeStampNow,
        DateTime TimeStampTimeOut,
        List<CanastaDrawCardAction> DrawCardActions
    ) : IBusMessage;

    public sealed record ClientStateChanged(CanastaClientState CanastaClientState) : IBusMessage;

    public sealed record BoardInteractableStateChanged(bool IsBoardInteractable) : IBusMessage;

    public sealed record AllowedMoveCardActionsChanged : IBusMessage;

    public sealed record DiscardPileStateUpdated(DiscardPileState DiscardPileState) : IBusMessage;

    public sealed record DealingCardsFinished : IBusMessage;

    public sealed record AbortCardInteraction : IBusMessage;

    public sealed record UserInteractionDrawCardTriggered(CanastaPileView SourcePileView) : IBusMessage;

    public sealed record UserInteractionDiscardTriggered(CanastaCardView CardView, CanastaPileView Target)
        : IBusMessage;

    public sealed record UserInteractionCreateMeld(int MeldIndex, List<ICanastaCard> Cards) : IBusMessage;

    public sealed record UserInteractionExtendMeld(CanastaMoveCardAction ExtendMeldAction) : IBusMessage;

    public sealed record CreateMeld(
        int MeldIndex,
        CanastaTeamMembership TeamMembership,
        List<ICanastaCard> Cards,
        ICanastaCard? PickedUpDiscardCard
    ) : IBusMessage;

    public sealed record ExtendMeld(
        CanastaMoveCardAction MoveCardAction,
        CanastaTeamMembership TeamMembership,
        ICanastaCard? PickedUpDiscardCard
    ) : IBusMessage;

    public sealed record AnnounceRedThree(CanastaTeamMembership TeamMembership, ICanastaCard Card) : IBusMessage;

    public sealed record MeldsUpdated(List<CanastaCardView> UpdatedCardViews, bool IsInstant) : IBusMessage;

    public sealed record MeldScoreUpdated(
        List<CanastaCardView> UpdatedCardViews,
        int Score,
        CanastaTeamMembership TeamMembership,
        CanastaScoreType ScoreType,
        bool IsInstant
    ) : IBusMessage;

    public sealed record ResetMeldArea : IBusMessage;

    public sealed record ShowInvalidInteractionWarning(CanastaInvalidInteractionType InvalidInteractionType)
        : IBusMessage;

    public sealed record LocalPlayerHandPileViewUpdated(List<CanastaCardView> Cards) : IBusMessage;

    public sealed record ConfirmRoundResultMessage(bool IsGameOver, bool IsIntermediateResult) : IBusMessage;

    public sealed record ShowRoundResult(bool IsIntermediateResult) : IBusMessage;

    public sealed record RoundResultReceived(CanastaRoundResultMessageValue Result) : IBusMessage;

    /// <summary>The selection of the local hand changed: the meld button follows it.</summary>
    public sealed record HandSelectionChanged(IReadOnlyList<CanastaCardView> Selected) : IBusMessage;

    public sealed record RequestCreateMeldFromSelection : IBusMessage;

    /// <summary>The local hand marks its one last card, if the player is to move with it.</summary>
    public sealed record CheckToShowLastCardEffect : IBusMessage;

    /// <summary>The hand's meld buttons were shown or hidden all at once.</summary>
    public sealed record HandMeldButtonVisibilityUpdated(bool IsVisible) : IBusMessage;

    /// <summary>The going-out banner has played its animation.</summary>
    public sealed record GoingOutBannerAnimationFinished : IBusMessage;

    /// <summary>A card was lifted or let go of; told only while the interactive tutorial runs.</summary>
    public sealed record DraggingCardMessage(CanastaCardView CardView) : IBusMessage;

    /// <summary>The pile that would take the dragged card where it is now; none while it is over nothing that would.</summary>
    public sealed record ShowPileInteractionHighlight(CanastaPileView? PileView) : IBusMessage;

    /// <summary>A card has left the hand to be laid off or thrown away, or has come back.</summary>
    public sealed record ShowMeldInteractableIndicators(bool Show) : IBusMessage;
}

public enum CanastaScoreType
{
    Normal = 0,
    CanastaNatural = 1,
    CanastaMixed = 2,
    RedThree = 3,
}

public enum CanastaInvalidInteractionType
{
    Default = 0,
    NotYourTurn = 1,
    DrawCardFirst = 2,
    NotInDrawState = 3,
    DiscardIsFrozen = 4,
    DiscardIsBlocked = 5,
    DiscardPickupIncompatibleCard = 6,
    DrawPileIsDisabled = 7,
}
