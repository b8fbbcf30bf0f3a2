/*
 * Builds a playable table in its constructor: it registers the services, composes the locations
 * into one node tree, shows it, lets one step pass, then fills the model and publishes the first
 * RoundStarted. Tests act through Move, Deal, Turn and NotMyTurn, which publish on the bus, the
 * last two after changing the shared model. They read the outcome from the locations, the card ids
 * and the recorded sounds. Timed effects need Wait, which advances the host, and Dispose ends the
 * host with the table.
 */
using Autofac;
using Orindel.Engine.Timing;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.CardGame;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Tests.Locations;

/// <summary>
/// The Skat table's card locations with their container, as the table screen lays them out, on a stage of their own:
/// the bus is real, sounds and the deck's pictures are stand-ins. The local player is player 1 in the first round,
/// so the forehand, who sits at the local player's seat.
/// </summary>
internal sealed class SkatLocationTable : IDisposable
{
    public const int Local = 1;

    public SkatLocationTable()
    {
        // The host and the services share this clock, so delays follow the steps of Wait and not
        // real time.
        var clock = new SteppedClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Host = new HeadlessHost(
            builder =>
            {
                // Property initialisers run before this body, so Sounds, Sprites, Catalog and
                // Holder already exist. A recorder notes only void calls; other methods answer
                // with the first given value that fits the return type.
                builder.RegisterInstance(Recorder.Of<IAudioService>(Sounds));
                builder.RegisterInstance(Recorder.Of<ICardSpritesService>([], Sprites));
                builder.RegisterInstance(Recorder.Of<ICardOrderPreferenceService>([], CardOrderPreference.Descending));
                // An action handed to this dispatcher is noted but never run.
                builder.RegisterInstance(Recorder.Of<IMainThreadDispatcher>([]));
                builder.RegisterType<MessageBus>().As<IMessageBus>().SingleInstance();
                builder.RegisterInstance(Catalog);
                builder.RegisterInstance(Holder);
                builder.RegisterInstance(clock).As<TimeProvider>();
            },
            clock
        );
        var dragLayer = new Node("DragLayer").Size(0);
        Hand = new SkatLocalPlayerLocation
        {
            Location = SimSkatCardLocation.Forehand,
            DragLayer = dragLayer,
            Offset = 2400,
            Angle = 2.3f,
            ShadowType = LocationShadowType.PlayerHand,
        };
        var table = SkatTableLocationsTemplate.Build(dragLayer);
        var content = new Node(
            "Content",
            table,
            Remote("Left", -380, out var left),
            Remote("Right", 380, out var right),
            new Node("Hand").Size(0).At(0, -540 + 215 - 2400).With(Hand),
            dragLayer
        )
        {
            Size = new(1920, 1080),
        };
        // PlayerLocations goes round from the local seat: players 1, 2 and 0.
        Container = new SkatCardLocationContainer
        {
            CardLocationContainers = [content],
            CardViewTemplate = SkatCardTemplate.Build,
            PlayerLocations = [Hand, left, right],
        };
        Host.Show(content.With(new HitArea(), Container));
        Host.Skip(TimeSpan.FromSeconds(0.05));
        (Left, Right) = (left, right);
        // The model is filled before the message goes out, because its handlers receive this same
        // object.
        Model.LocalPlayerIndex = Local;
        Model.NumberOfPlayers = 3;
        Model.PlayerOrder = ["p0", "p1", "p2"];
        Bus.Publish(new RoundStarted(Model));
    }

    public HeadlessHost Host { get; }
    public List<(string Name, object?[] Arguments)> Sounds { get; } = [];
    public SkatAudioCatalog Catalog { get; } = new();
    public DeckSprites Sprites { get; } = Deck();
    public SkatCoreGameModel Holder { get; } = new();
    public SkatLocalModel Model => Holder.Local;
    public SkatCardLocationContainer Container { get; }
    public SkatLocalPlayerLocation Hand { get; }
    public SkatRemotePlayerLocation Left { get; }
    public SkatRemotePlayerLocation Right { get; }
    public IMessageBus Bus => Host.Resolve<IMessageBus>();
    public SkatTrickLocation Trick => Find<SkatTrickLocation>();
    public SkatPushSkatLocation Push => Find<SkatPushSkatLocation>();

    /// <summary>
    /// Looks up by current role, which moves with the round: Forehand is Hand in the first round
    /// and Left in the second. Throws if no location has the role.
    /// </summary>
    public CardLocation<SimSkatCardLocation, SkatCardView> this[SimSkatCardLocation location] =>
        Container.Locations.First(candidate => candidate.Location == location);

    public int[] Ids(SimSkatCardLocation location) => [.. this[location].Cards.Select(card => card.Id)];

    public int LiveCards => Host.Canvas.GetAllInChildren<SkatCardView>(includeInactive: true).Count;

    /// <summary>How often a sound of the catalog has played.</summary>
    public int Played(IAudioClipDefinition sound) => Sounds.Count(call => call.Arguments.FirstOrDefault() == sound);

    /// <summary>
    /// Single throws unless exactly one exists, so this cannot fetch SkatRemotePlayerLocation, of
    /// which there are two.
    /// </summary>
    public T Find<T>()
        where T : Component => Host.Canvas.GetAllInChildren<T>(includeInactive: true).Single();

    public void Move(SimSkatCardLocation from, SimSkatCardLocation to, int card, bool instant = true) =>
        Bus.Publish(new VisualizationMoveCard(card, from, to, instant, PlaySound: true));

    /// <summary>Deals ten cards to each hand, the local ones known, and two hidden ones to the skat.</summary>
    public void Deal(params int[] localCards)
    {
        // The local hand gets just the cards named: Deal(0, 1, 2) leaves 32 - 3 - 20 - 2 = 7 in
        // the deck. Call it in the first round, while the local player is forehand.
        foreach (var card in localCards)
            Move(SimSkatCardLocation.Deck, SimSkatCardLocation.Forehand, card);
        for (var i = 0; i < 10; i++)
        {
            Move(SimSkatCardLocation.Deck, SimSkatCardLocation.Midhand, -1);
            Move(SimSkatCardLocation.Deck, SimSkatCardLocation.Rearhand, -1);
        }
        Move(SimSkatCardLocation.Deck, SimSkatCardLocation.Skat, -1);
        Move(SimSkatCardLocation.Deck, SimSkatCardLocation.Skat, -1);
    }

    /// <summary>The local player's turn in the phase, with these actions legal.</summary>
    public void Turn(SimSkatPhase phase, params int[] legal)
    {
        Model.Phase = phase;
        Model.CurrentPlayerIndices = [Local];
        // The keys are the actions as text, such as "1", so a repeated action would throw.
        Model.LegalActionsClientPrediction = legal.ToDictionary(
            action => $"{action}",
            _ => new SkatCoreGameClientPrediction()
        );
        Bus.Publish(new CurrentPlayerChanged(Model, Match, ++step));
    }

    private static readonly MatchModel Match = new();
    /// <summary>
    /// Raised before each publish, so the first message carries 1 and no two on a table share a
    /// number.
    /// </summary>
    private int step;

    public void NotMyTurn()
    {
        // Gives the turn to player 2; the phase and legal actions of the last Turn stay as they
        // were.
        Model.CurrentPlayerIndices = [(Local + 1) % 3];
        Bus.Publish(new CurrentPlayerChanged(Model, Match, ++step));
    }

    public void Wait(double seconds)
    {
        // Goes in whole steps, rounding up: 0.2 takes four, 0.12 takes three. The 1e-9 keeps a sum
        // just short of the goal through rounding from adding a step.
        for (var waited = 0.0; waited < seconds - 1e-9; waited += 0.05)
            Host.Skip(TimeSpan.FromSeconds(0.05));
    }

    public void Dispose() => Host.Dispose();

    private static Node Remote(string name, float x, out SkatRemotePlayerLocation hand)
    {
        // The parent's scale applies here too: 700 - 0.42 * 840 is about 347, so opened cards lie
        // inside the 1080 high content, while the hand's own node is above its upper edge at 540.
        var faceUp = new Node("CardContainerFaceUpCards").Size(0).At(0, -840);
        hand = new SkatRemotePlayerLocation
        {
            Location = x < 0 ? SimSkatCardLocation.Midhand : SimSkatCardLocation.Rearhand,
            ForceUpsideDown = true,
            ShadowType = LocationShadowType.RemotePlayerHand,
            Offset = -760,
            Angle = 3,
            Inverse = x < 0,
            CardContainerFaceUpCards = faceUp,
            FaceUpCardOffsetX = 64,
        };
        return new Node(name, faceUp).Size(0).At(x, 700).Scaled(0.42f).ClickThrough().With(hand);
    }

    /// <summary>
    /// Draws nothing, as the tests need the picture only as an object.
    /// </summary>
    private static Sprite Picture(string name) => new(name, 10, 14, (_, _) => { });

    private static DeckSprites Deck() =>
        new()
        {
            FrontCards = [.. Enumerable.Range(0, 32).Select(i => Picture($"Front{i}"))],
            BackCard = Picture("Back"),
            GlowBackground = Picture("Glow"),
            Shadow = Picture("Shadow"),
        };
}
