using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Cards;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// An opponent's hand: a fan of backs, and once a card of it is shown, a straight row of open cards in the order of
/// the game.
/// </summary>
public sealed class SkatRemotePlayerLocation : SkatHandLocation
{
    private bool defaultInverseSetting;
    private float halfCardWidth = -1;

    // 0 names no game: until the first announcement a sort marks no trump and keeps the order.
    private SimSkatAnnounceGameTypeAction lastSortType = 0;

    /// <summary>Parents the cards while the hand shows open ones.</summary>
    public required Node CardContainerFaceUpCards { get; init; }

    /// <summary>How far apart, in canvas units, neighbouring open cards lie.</summary>
    public float FaceUpCardOffsetX { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public SimSkatAnnounceGameTypeAction LastSortType => lastSortType;

    /// <summary>Whether a card of the hand, or the one given, shows its face.</summary>
    public bool ContainsVisibleCards(SkatCardView? candidate) =>
        CardViews.Any(card => !card.ForceUpsideDown && card.Id >= 0) || candidate is { ShowsBack: false };

    public override bool AddCard(
        SkatCardView cardView,
        SimSkatCardLocation sourceLocation,
        bool instant,
        bool playSound
    )
    {
        Inverse = !ContainsVisibleCards(cardView) && defaultInverseSetting;
        base.AddCard(cardView, sourceLocation, instant, playSound);
        cardView.RefreshView(LocationShadowType.RemotePlayerHand);
        return true;
    }

    public override void UpdateCards(float duration)
    {
        if (ContainsVisibleCards(null))
        {
            foreach (var card in CardViews.Where(card => card.Node.Parent != CardContainerFaceUpCards))
                card.Node.SetParent(CardContainerFaceUpCards, keepWorldPose: true);
            UpdateCardsStraight(duration);
        }
        else
        {
            foreach (var card in CardViews.Where(card => card.Node.Parent != CardContainer))
                card.Node.SetParent(CardContainer, keepWorldPose: true);
            base.UpdateCards(duration);
        }
        SortCards(lastSortType);
    }

    /// <summary>
    /// The open cards in a row: from the container's origin to the right when the hand was set up inverse, else
    /// ending there.
    /// </summary>
    public void UpdateCardsStraight(float duration)
    {
        if (CardViews.Count == 0)
            return;
        if (halfCardWidth < 0)
            halfCardWidth = CardViews[0].Node.Width / 2;
        var count = CardViews.Count;
        var x0 = defaultInverseSetting ? 0 : -(2 * halfCardWidth + FaceUpCardOffsetX * (count - 1));
        foreach (var (i, card) in CardViews.Index())
        {
            if (card.IsDragged)
                continue;
            var rotation = -CardContainerFaceUpCards.WorldRotation;
            TweenCard(
                card,
                new(x0 + halfCardWidth + FaceUpCardOffsetX * i, 0),
                rotation,
                duration,
                () => card.IsInteractable = true
            );
            card.Node.BringToFront();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultInverseSetting = Inverse;
    }

    protected override void OnStart()
    {
        Bus.Subscribe<GameTypeAnnounced>(message => lastSortType = message.AnnounceGameType, this);
        Bus.Subscribe<VisualizationSortRemotePlayerCards>(
            message =>
            {
                lastSortType = message.AnnounceGameType;
                if (message.PlayerIndex == Owner.Value)
                    Relay(lastSortType);
            },
            this
        );
        Bus.Subscribe<PlayerRestIsMineAction>(
            message =>
            {
                if (message.SoloPlayerIndex == Owner.Value)
                    Relay(lastSortType);
            },
            this
        );
        Bus.Subscribe<MultiplierAnnounced>(
            message =>
            {
                lastSortType = message.AnnounceGameType;
                if (
                    message.Player == Owner
                    && message.AnnounceGameType == SimSkatAnnounceGameTypeAction.NullGame
                    && message.AnnounceMultiplier == SimSkatAnnounceMultiplierAction.Ouvert
                )
                    Relay(SimSkatAnnounceGameTypeAction.NullGame);
            },
            this
        );
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    private void Relay(SimSkatAnnounceGameTypeAction gameType)
    {
        SortCards(gameType);
        UpdateCardsStraight(CardAnimationDuration);
    }
}
