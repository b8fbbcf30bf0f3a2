using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// The card locations of the Skat table: at each round it fills the deck with 32 hidden cards and gives the hands to
/// the players in seat order, and it carries out every card move that the commands and the chart publish.
/// </summary>
public sealed class SkatCardLocationContainer : CardLocationContainer<SimSkatCardLocation, SkatCardView>
{
    public const int CardViewsPerRound = 32;

    private static readonly SimSkatCardLocation[] Hands =
    [
        SimSkatCardLocation.Forehand,
        SimSkatCardLocation.Midhand,
        SimSkatCardLocation.Rearhand,
    ];

    private static readonly SimSkatCardLocation[] Gathered =
    [
        SimSkatCardLocation.Skat,
        SimSkatCardLocation.Trick,
        SimSkatCardLocation.LocalPlayerSkat,
        SimSkatCardLocation.RemotePlayer1Skat,
        SimSkatCardLocation.RemotePlayer2Skat,
        SimSkatCardLocation.PushSkat,
    ];

    private bool isSubscribed;
    private readonly List<Tween> pending = [];

    /// <summary>The hands in seat order: 0 the local player's, i the one i seats after.</summary>
    public required IReadOnlyList<SkatHandLocation> PlayerLocations { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private SkatAudioCatalog SkatAudioCatalog { get; set; } = null!;

    public void Init()
    {
        if (isSubscribed)
            return;
        isSubscribed = true;
        Bus.Subscribe<RoundStarted>(message => ResetTable(message.Model), this);
        Bus.Subscribe<RoundEarlyExit>(message => EarlyRoundEnd(message.MoveInstant), this);
        Bus.Subscribe<VisualizationMoveCard>(
            m => MoveCard(m.Source, m.Target, m.CardId, m.MoveInstant, m.PlaySound),
            this
        );
        Bus.Subscribe<VisualizationMoveAllCards>(
            m => MoveAllCards(m.Source, m.Target, m.MoveInstant, m.PlaySound),
            this
        );
        Bus.Subscribe<VisualizationOpenCards>(m => OpenCards(m.Target, m.CardIds, m.Instant), this);
        Bus.Subscribe<SetClearTrickLocation>(
            m => Trick?.SetClearTargetLocation(m.Target, m.LocalPlayerWonTrick, m.MoveInstant),
            this
        );
        Bus.Subscribe<SetCardLocationVisible>(
            m =>
            {
                foreach (var location in Locations.Where(location => m.LocationOwners.Contains(location.Owner.Value)))
                    location.SetVisible(m.Value, instant: false);
            },
            this
        );
        Bus.Subscribe<SetAllCardLocationVisible>(m => SetAllVisible(m.Value), this);
        Bus.Subscribe<MatchmakingMessages.MatchOver>(_ => RemoveAllCards(), this);
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => RefreshDeckAsset(CardSpritesService.GetDeckSprites()), this);
    }

    public void Stop()
    {
        isSubscribed = false;
        CancelPending();
        Bus.UnsubscribeAll(this);
    }

    public void Reset()
    {
        CancelPending();
        RemoveAllCards();
    }

    private SkatTrickLocation? Trick => Locations.OfType<SkatTrickLocation>().FirstOrDefault();

    /// <summary>A fresh deck, and the hands take this round's roles from the local player's seat on.</summary>
    public void ResetTable(SkatLocalModel model)
    {
        CancelPending();
        ResetTable(CardViewsPerRound);
        var players = Math.Max(model.NumberOfPlayers, 1);
        foreach (var (i, hand) in PlayerLocations.Index())
        {
            var player = (model.LocalPlayerIndex + i) % players;
            hand.Owner = SimPlayer.FromInt(player);
            hand.Location = SimSkatHelper.PlayerIndexToLocation(player, model.CurrentRoundIndex);
        }
    }

    /// <summary>
    /// The cards go back to the deck: the hands one after the other, each with a shuffle, and what lies on the table
    /// at once. A replayed round end just clears the table.
    /// </summary>
    private void EarlyRoundEnd(bool instant)
    {
        if (instant)
        {
            RemoveAllCards();
            return;
        }
        foreach (var (i, hand) in Hands.Index())
        {
            Tween? tween = null;
            tween = Tweens
                .Delay(
                    i * 0.1f,
                    () =>
                    {
                        pending.Remove(tween!);
                        MoveAllCards(hand, SimSkatCardLocation.Deck, instant: false, playSound: false);
                        AudioService.PlaySfx(SkatAudioCatalog.Shuffle);
                    }
                )
                .SetLink(Node);
            pending.Add(tween);
        }
        foreach (var location in Gathered)
            MoveAllCards(location, SimSkatCardLocation.Deck, instant: true, playSound: false);
    }

    private void CancelPending()
    {
        foreach (var tween in pending)
            tween.Kill();
        pending.Clear();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroyed() => Stop();
}
