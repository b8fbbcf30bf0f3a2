using Autofac;
using Orindel.Engine.Input;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.MauMau;
using Orindel.Shared.MauMau.Model;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>
/// The card locations of one table layout: it makes and destroys the card views, gives the seats to the players at
/// each round, moves cards as the chart says, and passes the pointer on the table to the local hand.
/// </summary>
public sealed class MauMauCardLocationContainer : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>A round always starts with a full French deck in the draw pile, whatever the variant deals.</summary>
    public const int CardViewsPerRound = 52;

    private List<MauMauCardLocation> cardLocations = [];
    private List<MauMauPlayerCardLocation> playerLocations = [];
    private MauMauDrawLocation? drawLocation;
    private MauMauCardLocation? fallbackLocation;
    private bool isSubscribed;

    public required IReadOnlyList<Node> CardLocationContainers { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    [Inject]
    private ILifetimeScope Scope { get; set; } = null!;

    public IReadOnlyList<MauMauCardLocation> Locations => cardLocations;

    public void Init()
    {
        if (isSubscribed)
            return;
        isSubscribed = true;
        Bus.Subscribe<RoundStarted>(message => ResetTable(message.ClientDataModel), this);
        Bus.Subscribe<VisualizationMoveCard>(MoveCard, this);
        Bus.Subscribe<VisualizationMoveAllCards>(MoveAllCards, this);
        Bus.Subscribe<MatchmakingMessages.MatchOver>(_ => RemoveAllCards(), this);
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => RefreshDecks(), this);
        Bus.Subscribe<LastCardAnnouncementsUpdate>(ShowLastCards, this);
    }

    public void Stop()
    {
        isSubscribed = false;
        Bus.UnsubscribeAll(this);
    }

    public void Reset() => RemoveAllCards();

    public void ResetTable(MauMauClientDataModel model)
    {
        RemoveAllCards();
        if (drawLocation is { } draw)
            for (var i = 0; i < CardViewsPerRound; i++)
                draw.AddCard(Spawn(-1), SimMauMauCardLocation.Unknown, instant: true, playSound: false);

        var players = Math.Max(model.NumberOfPlayers, 1);
        foreach (var (place, seat) in playerLocations.OrderBy(location => location.Order).Index())
        {
            var player = (model.LocalPlayerIndex + place) % players;
            seat.Owner = SimPlayer.FromInt(player);
            seat.Location = SimMauMauHelper.PlayerIndexToLocation(player);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => ForEachHand(hand => hand.OnPointerDown(pointer));

    public void OnDrag(PointerEvent pointer) => ForEachHand(hand => hand.OnDrag(pointer));

    public void OnPointerUp(PointerEvent pointer) => ForEachHand(hand => hand.OnPointerUp(pointer));

    protected override void OnCreated()
    {
        cardLocations =
        [
            .. CardLocationContainers.SelectMany(parent =>
                parent.GetAllInChildren<MauMauCardLocation>(includeInactive: true)
            ),
        ];
        drawLocation = cardLocations.OfType<MauMauDrawLocation>().FirstOrDefault();
        fallbackLocation = cardLocations.LastOrDefault(location => location.Location == SimMauMauCardLocation.Unknown);
        playerLocations = [.. cardLocations.OfType<MauMauPlayerCardLocation>()];
        foreach (
            var location in cardLocations.Where(location =>
                location.Location is >= 0 and <= SimMauMauCardLocation.HandPlayerIndex3
            )
        )
            if (location is not MauMauPlayerCardLocation)
                throw new InvalidOperationException($"{location} is a seat but holds no player's cards.");
    }

    protected override void OnDestroyed() => Stop();

    private void ForEachHand(Action<MauMauLocalPlayerLocation> pass)
    {
        foreach (var hand in cardLocations.OfType<MauMauLocalPlayerLocation>())
            pass(hand);
    }

    private MauMauCardView Spawn(int id)
    {
        var card = Scope.Instantiate(MauMauCardTemplate.Build(), Node).Require<MauMauCardView>();
        card.Id = id;
        card.RefreshDeckAsset(CardSprites.GetDeckSprites());
        return card;
    }

    private MauMauCardLocation Find(SimMauMauCardLocation value)
    {
        var found =
            value == SimMauMauCardLocation.Unknown ? null : cardLocations.FirstOrDefault(l => l.Location == value);
        if (found is not null)
            return found;
        Log.Warning($"Invalid SimMauMauCardLocation {value}. using fallback location");
        return fallbackLocation ?? throw new InvalidOperationException("The layout has no fallback location.");
    }

    private void MoveCard(VisualizationMoveCard move)
    {
        var (source, target) = (Find(move.Source), Find(move.Target));
        if (source.RemoveCard(move.CardId, move.MoveInstant) is not { } card)
            return;
        card.Id = move.CardId;
        card.ForceUpsideDown = target.ForceUpsideDown;
        target.AddCard(card, source.Location, move.MoveInstant, move.PlaySound);
    }

    private void MoveAllCards(VisualizationMoveAllCards move)
    {
        var (source, target) = (Find(move.Source), Find(move.Target));
        foreach (var card in source.RemoveAllCards())
        {
            card.ForceUpsideDown = target.ForceUpsideDown;
            target.AddCard(card, source.Location, move.MoveInstant, move.PlaySound);
        }
    }

    private void RemoveAllCards()
    {
        foreach (var card in cardLocations.SelectMany(location => location.RemoveAllCards()))
        {
            card.Node.KillTweens();
            card.Node.Destroy();
        }
    }

    private void RefreshDecks()
    {
        var sprites = CardSprites.GetDeckSprites();
        foreach (var location in cardLocations)
            location.RefreshDeckAsset(sprites);
    }

    private void ShowLastCards(LastCardAnnouncementsUpdate update)
    {
        foreach (var (player, announced) in update.LastCardAnnouncedList.Index())
            if (cardLocations.FirstOrDefault(location => location.Owner.Value == player) is MauMauHandLocation hand)
                hand.SetLastCard(announced);
    }
}
