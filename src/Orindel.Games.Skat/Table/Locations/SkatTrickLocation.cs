using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>One way of laying a trick out: a place for each seat, counted from the local player.</summary>
public sealed record TrickPositions(IReadOnlyList<Node> Positions);

/// <summary>
/// The trick in the middle: each card lies in front of the seat that played it, the newest on top. A full trick stays
/// <see cref="MaxTrickShowTime"/> to be seen and then flies to the pile the server named; the next trick's first card
/// takes it away at once.
/// </summary>
public sealed class SkatTrickLocation : SkatCardLocation
{
    public static readonly TimeSpan MaxTrickShowTime = TimeSpan.FromSeconds(1.1);

    private IReadOnlyList<Node> positions = [];
    private int localPlayerIndex;
    private int numberOfPlayers = 3;
    private DateTime removeTrickShowTime;
    private bool removeTrickScheduled;
    private SimSkatCardLocation clearTargetLocation = SimSkatCardLocation.Unknown;
    private bool localPlayerWonTrick;

    /// <summary>The arrangements to choose from at each round; at least one.</summary>
    public required IReadOnlyList<TrickPositions> TrickPositions { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TimeProvider Clock { get; set; } = null!;

    /// <summary>The seat places of this round's arrangement.</summary>
    public IReadOnlyList<Node> Positions => positions;

    public bool IsClearingScheduled => removeTrickScheduled;

    public override bool AddCard(
        SkatCardView cardView,
        SimSkatCardLocation sourceLocation,
        bool instant,
        bool playSound
    )
    {
        // A full trick that is still shown goes before the next one begins.
        if (CardViews.Count > 2)
            RemoveTrick(instant);
        var previousOwner = cardView.Owner;
        SetCardDefaultValues(cardView);
        CardViews.Add(cardView);
        if (GetParent(previousOwner.Value) is { } seat)
        {
            seat.BringToFront();
            ReParentCard(cardView, seat);
        }
        else
            ReParentCard(cardView, CardContainer);
        cardView.RefreshView(LocationShadowType.OnTable);
        if (instant)
        {
            UpdateCards(0);
            return true;
        }
        UpdateCards(CardAnimationDuration);
        if (playSound && previousOwner.Value != localPlayerIndex)
            Play(SkatAudioCatalog.CardSelected);
        Tweens.Delay(CardAnimationDuration, () => Play(SkatAudioCatalog.CardToTrick)).SetLink(Node);
        return true;
    }

    public override void UpdateCards(float duration)
    {
        foreach (var card in CardViews)
            TweenCard(card, Vector2.Zero, 0, duration, () => card.IsInteractable = true);
    }

    /// <summary>The place in front of a seat; none for a player who has no seat.</summary>
    public Node? GetParent(int owner)
    {
        if (positions.Count < 3 || numberOfPlayers <= 0)
            return null;
        if (owner == localPlayerIndex)
            return positions[0];
        if (owner == (localPlayerIndex + 1) % numberOfPlayers)
            return positions[1];
        if (owner == (localPlayerIndex + 2) % numberOfPlayers)
            return positions[2];
        return null;
    }

    public void SetClearTargetLocation(SimSkatCardLocation target, bool localPlayerWonTrick, bool instant)
    {
        clearTargetLocation = target;
        this.localPlayerWonTrick = localPlayerWonTrick;
        if (instant || removeTrickScheduled)
        {
            RemoveTrick(true);
            return;
        }
        removeTrickScheduled = true;
        removeTrickShowTime = Now + MaxTrickShowTime;
    }

    /// <summary>The cards go to their pile through the container, and the next trick gets a fresh arrangement.</summary>
    public void RemoveTrick(bool instant)
    {
        if (!instant && localPlayerWonTrick)
            Play(SkatAudioCatalog.TrickWon);
        var target = clearTargetLocation;
        removeTrickScheduled = false;
        clearTargetLocation = SimSkatCardLocation.Unknown;
        Bus.Publish(new VisualizationMoveAllCards(SimSkatCardLocation.Trick, target, instant, PlaySound: true));
        PickArrangement();
    }

    protected override void OnStart() =>
        Bus.Subscribe<RoundStarted>(
            message =>
            {
                (localPlayerIndex, numberOfPlayers) = (message.Model.LocalPlayerIndex, message.Model.NumberOfPlayers);
                removeTrickScheduled = false;
                PickArrangement();
            },
            this
        );

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    protected override void OnUpdate()
    {
        if (removeTrickScheduled && Now > removeTrickShowTime)
            RemoveTrick(false);
    }

    private DateTime Now => Clock.GetUtcNow().UtcDateTime;

    // Only looks random, so it takes the stage's seeded generator.
    private void PickArrangement() =>
        positions = TrickPositions.Count == 0 ? [] : TrickPositions[Stage.Random.Next(TrickPositions.Count)].Positions;
}
