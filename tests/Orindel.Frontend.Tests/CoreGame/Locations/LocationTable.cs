/*
 * Builds the table that location tests play on. The constructor registers spies for sound and
 * sprites, creates one node per location and shows them all under a node that carries the
 * container. Tests then move cards through Container, look up a location by its enum value and let
 * animations run with Wait. The small sealed classes at the end close the generic location types
 * over TestLocation and TestCard, so that they can be created here.
 */
using Autofac;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Tests.Backend;

namespace Orindel.Frontend.Tests.CoreGame.Locations;

public enum TestLocation
{
    Unknown = -1,
    Hand = 0,
    Fan = 1,
    Deck = 4,
    Discard = 5,
    Trick = 6,
    /// <summary>
    /// No location on the table has this value, so it stands for a place that cannot be found.
    /// </summary>
    Missing = 7,
    Aside = 8,
}

/// <summary>A layout of every kind of location under one container, with a deck of painted stand-ins.</summary>
internal sealed class LocationTable : IDisposable
{
    public LocationTable(bool soundForEveryCard = false, bool withDeck = true)
    {
        Host = new HeadlessHost(builder =>
        {
            builder.RegisterInstance(Spy.Of<IAudioService>(Sounds));
            builder.RegisterInstance(Spy.Of<ICardSpritesService>([], Sprites));
        });
        // Built ahead of the tree because its Children are needed as the slot positions.
        var trick = new Node("Trick", new Node("Slot0"), new Node("Slot1"));
        trick.With(Trick = new() { Location = TestLocation.Trick, Positions = trick.Children });
        Container = new TestContainer(soundForEveryCard) { CardViewTemplate = CardTemplate };
        // Shown last, when the container has its template and the locations have their values. The
        // assignments inside the arguments keep references for the tests. Without a deck a plain
        // node takes its place, so the number of children stays the same.
        Host.Show(
            new Node(
                "Table",
                withDeck ? new Node("Deck").With(new TestDeck { Location = TestLocation.Deck }) : new Node("NoDeck"),
                new Node("Hand").With(
                    Hand = new()
                    {
                        Location = TestLocation.Hand,
                        Angle = 10,
                        Offset = 400,
                    }
                ),
                new Node("Fan").With(
                    Fan = new()
                    {
                        Location = TestLocation.Fan,
                        Offset = 300,
                        MinAngleLimit = 0,
                        MaxAngleLimit = -180,
                        MaxAngleBetweenCards = 30,
                    }
                ),
                new Node("Discard").With(new TestPlain { Location = TestLocation.Discard }),
                trick,
                new Node("Fallback").With(Fallback = new() { Location = TestLocation.Unknown }),
                new Node("Aside").With(Aside = new() { Location = TestLocation.Aside })
            )
            {
                Size = new(1920, 1080),
            }.With(Container, new HitArea())
        );
    }

    public HeadlessHost Host { get; }
    /// <summary>
    /// Property initializers run before the constructor body, so this list and Sprites exist when
    /// the spies are registered.
    /// </summary>
    public List<(string Name, object?[] Arguments)> Sounds { get; } = [];
    public DeckSprites Sprites { get; } = Deck();
    public TestContainer Container { get; }
    public TestStepped Hand { get; }
    public TestArc Fan { get; }
    public TestSlots Trick { get; }
    public TestPlain Fallback { get; }
    public TestListener Aside { get; }

    /// <summary>
    /// Throws if no location matches, for example for Missing, or for Deck when the table was made
    /// without one.
    /// </summary>
    public CardLocation<TestLocation, TestCard> this[TestLocation location] =>
        Container.Locations.First(candidate => candidate.Location.Equals(location));

    public int[] Ids(TestLocation location) => [.. this[location].Cards.Select(card => card.Id)];

    /// <summary>
    /// Inactive cards are counted as well, so a card that is merely switched off still shows up
    /// here.
    /// </summary>
    public int LiveCards => Host.Canvas.GetAllInChildren<TestCard>(includeInactive: true).Count;

    /// <summary>
    /// Moves time on in skips of 0.05 s until the sum reaches the wanted time, so animations see
    /// many small steps. A time in between is rounded up: 0.06 takes two skips. Rounding can add
    /// one: ten additions of 0.05 fall just short of 0.5, so Wait(0.5) skips eleven times. Zero
    /// skips none.
    /// </summary>
    public void Wait(double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += 0.05)
            Host.Skip(TimeSpan.FromSeconds(0.05));
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The container calls this as its template, so each call has to build new nodes. The card
    /// refers to the same layers that are its node's children.
    /// </summary>
    private static Node CardTemplate()
    {
        var (shadow, stackShadow, face) = (Layer("Shadow"), Layer("StackShadow"), Layer("Face"));
        return new Node("Card", shadow, stackShadow, face).With(
            new TestCard
            {
                CardImage = face.Require<Image>(),
                Shadows = new Dictionary<LocationShadowType, Node>
                {
                    [LocationShadowType.Default] = shadow,
                    [LocationShadowType.OnStack] = stackShadow,
                },
            }
        );
    }

    private static Node Layer(string name) => new Node(name).With(new Image());

    /// <summary>
    /// The painter draws nothing; tests can tell the sprites apart by name.
    /// </summary>
    private static Sprite Picture(string name) => new(name, 10, 14, (_, _) => { });

    private static DeckSprites Deck() =>
        new()
        {
            FrontCards = [.. Enumerable.Range(0, 32).Select(i => Picture($"Front{i}"))],
            BackCard = Picture("Back"),
            Shadow = Picture("Shadow"),
        };
}

internal sealed class TestCard : LocationCardView;

internal sealed class TestPlain : CardLocation<TestLocation, TestCard>;

internal sealed class TestListener : CardLocation<TestLocation, TestCard>, ILocationPointerHandler
{
    /// <summary>
    /// Keeps the pointer events in the order they came, so a test can compare the whole sequence.
    /// </summary>
    public List<string> Heard { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

    public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

    public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
}

internal sealed class TestDeck : DeckCardLocation<TestLocation, TestCard>;

internal sealed class TestSlots : SlotsCardLocation<TestLocation, TestCard>;

internal sealed class TestStepped : SteppedHandLocation<TestLocation, TestCard>;

internal sealed class TestArc : ArcHandLocation<TestLocation, TestCard>;

internal sealed class TestContainer(bool soundForEveryCard) : CardLocationContainer<TestLocation, TestCard>
{
    protected override bool SoundForEveryCard => soundForEveryCard;
}
