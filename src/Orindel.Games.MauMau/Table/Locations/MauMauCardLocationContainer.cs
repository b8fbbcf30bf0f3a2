using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>
/// The card locations of one Mau Mau layout: it gives the seats to the players at each round, moves the cards that the
/// chart names, and shows the glow on a last card that was called.
/// </summary>
public sealed class MauMauCardLocationContainer : CardLocationContainer<SimMauMauCardLocation, MauMauCardView>
{
    /// <summary>A round always starts with a full French deck in the draw pile, whatever the variant deals.</summary>
    public const int CardViewsPerRound = 52;

    private bool isSubscribed;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    private IEnumerable<IMauMauPlayerLocation> Seats => Locations.OfType<IMauMauPlayerLocation>();

    public void Init()
    {
        if (isSubscribed)
            return;
        isSubscribed = true;
        Bus.Subscribe<RoundStarted>(message => ResetTable(message.ClientDataModel), this);
        Bus.Subscribe<VisualizationMoveCard>(
            m => MoveCard(m.Source, m.Target, m.CardId, m.MoveInstant, m.PlaySound),
            this
        );
        Bus.Subscribe<VisualizationMoveAllCards>(
            m => MoveAllCards(m.Source, m.Target, m.MoveInstant, m.PlaySound),
            this
        );
        Bus.Subscribe<MatchmakingMessages.MatchOver>(_ => RemoveAllCards(), this);
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => RefreshDeckAsset(CardSpritesService.GetDeckSprites()), this);
        Bus.Subscribe<LastCardAnnouncementsUpdate>(ShowLastCards, this);
    }

    public void Stop()
    {
        isSubscribed = false;
        Bus.UnsubscribeAll(this);
    }

    public void Reset() => RemoveAllCards();

    /// <summary>A fresh deck, and the seats in turn from the local player's.</summary>
    public void ResetTable(MauMauClientDataModel model)
    {
        ResetTable(CardViewsPerRound);
        var players = Math.Max(model.NumberOfPlayers, 1);
        foreach (var (place, seat) in Seats.OrderBy(seat => seat.Order).Index())
        {
            var player = (model.LocalPlayerIndex + place) % players;
            seat.Owner = SimPlayer.FromInt(player);
            seat.Location = SimMauMauHelper.PlayerIndexToLocation(player);
        }
    }

    /// <summary>The last of the layout's unknown locations is its fallback.</summary>
    protected override CardLocation<SimMauMauCardLocation, MauMauCardView>? ChooseFallback(
        IReadOnlyList<CardLocation<SimMauMauCardLocation, MauMauCardView>> candidates
    ) => candidates.LastOrDefault();

    protected override void OnDestroyed() => Stop();

    private void ShowLastCards(LastCardAnnouncementsUpdate update)
    {
        foreach (var (player, announced) in update.LastCardAnnouncedList.Index())
            if (Seats.FirstOrDefault(seat => seat.Owner.Value == player) is { } hand)
                hand.SetLastCard(announced);
    }
}
