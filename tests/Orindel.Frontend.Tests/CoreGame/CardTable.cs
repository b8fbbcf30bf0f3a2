/*
 * Gives pile tests a running card setup without a visible game. The constructor registers the
 * services and two small painted decks in a headless host, then loads one deck so that card views
 * can be made. After that AddPile does the work: it shows a node with a pile and a layouter,
 * registers the pile with the manager and deals the given card ids into it. The nested classes
 * close the generic card, pile, manager and factory types over the rummy suits and ranks.
 * Disposing the table disposes the host that its services are resolved from.
 */
using Autofac;
using Orindel.Art.Cards;
using Orindel.Art.People;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Frontend.Tests.Backend;
using Orindel.Games.Rummy.Rules;

namespace Orindel.Frontend.Tests.CoreGame;

/// <summary>A card table with a real deck, factory and piles manager, and as many piles as a test adds.</summary>
internal sealed class CardTable : IDisposable
{
    public CardTable()
    {
        Host = new HeadlessHost(builder =>
        {
            builder.RegisterModule<CoreInstaller>();
            builder.RegisterService<CardsSpritesService>();
            builder.RegisterService<PileLayouterSettings>();
            builder.RegisterService<Factory>();
            builder.RegisterService<Manager>();
            builder.RegisterService<Prefab>();
            builder.RegisterInstance(Spy.Of<IUserPrefsService>([], Saved));
            builder.RegisterInstance(Spy.Of<ILocalizationService>([], LanguageId.German));
            builder.RegisterInstance(
                new CardAssetsCatalog
                {
                    AvailableDeckConfigurations =
                    [
                        Deck("ModernEnlarged", FaceArt.Modern),
                        Deck("NumbersSimplified", FaceArt.Simplified),
                    ],
                }
            );
        });
        // Needs the catalog registered above: the first argument must name one of its decks. It
        // comes before AddPile can ask the factory for cards.
        Host.Run(Sprites.LoadCardDeck("ModernEnlarged", "Back_Red", DeckColorType.TwoColors));
    }

    public HeadlessHost Host { get; }
    public IUserPrefsProvider Saved { get; } = new MemoryPrefs();
    public ICardSpritesService Sprites => Host.Resolve<ICardSpritesService>();
    public Factory Cards => Host.Resolve<Factory>();
    public Manager Piles => Host.Resolve<Manager>();

    public Pile AddPile(Component layouter, params int[] cardIds)
    {
        // The index is the number of piles registered so far, so it has to be read before
        // RegisterPileView; with two piles on the table the next one gets index 2.
        var pile = new Pile { PileIndex = Piles.GetPileViews().Count };
        Host.Show(new Node("Pile") { Size = new(1080, 500) }.With(pile, layouter));
        Piles.RegisterPileView(pile);
        // A multiplier of 0 leaves no flight to wait for, which is why tests can read card
        // positions straight after AddPile without running the host.
        Piles.MoveCardsToPile(cardIds.Select(Cards.GetCardView), pile, animationTimeMultiplier: 0);
        return pile;
    }

    public Pile AddRow(params int[] cardIds) =>
        AddPile(new PileLayouterHorizontal<Card, RommeSuit, RommeRank>(), cardIds);

    public void Dispose() => Host.Dispose();

    private static CardDeckCatalogCollection Deck(string name, FaceArt art) =>
        PaintedDecks.Of(
            new(name, [CardFace.Joker, CardFace.Of(SuitSymbol.Hearts, CardRank.Queen)], [SuitSymbol.Hearts], art)
        );

    internal sealed class Card : CardView<RommeSuit, RommeRank>
    {
        public override bool IsObfuscated => Rank == RommeRank.Undefined;

        protected override void ResetRankAndSuit() => (Suit, Rank) = (RommeSuit.Undefined, RommeRank.Undefined);

        protected override string GetSuitString(RommeSuit suit) => $"{suit}";

        protected override string GetRankString(RommeRank rank) => $"{rank}";
    }

    internal sealed class Pile : PileView<RommePileType, Card, RommeSuit, RommeRank>
    {
        /// <summary>
        /// Builds a new array on each read, so ids taken before a move keep the old order for
        /// comparison.
        /// </summary>
        public int[] Ids => [.. CardViews.Select(card => card.Id)];
    }

    internal sealed class Manager : PilesManager<RommeSuit, RommeRank, RommePileType, Card, Pile>;

    internal sealed class Factory : BaseCardViewFactory<RommeSuit, RommeRank, Card>
    {
        /// <summary>
        /// Deck lists just two faces, so ranks are squeezed onto indexes 0 and 1: rank value 0
        /// gives 0, and 1, 7 or 12 all give 1. Negative values are not clamped.
        /// </summary>
        protected override int GetSpriteIndexByCardValues(RommeSuit suit, RommeRank rank) => Math.Min((int)rank, 1);
    }

    private sealed class Prefab : ICardViewPrefabProvider
    {
        /// <summary>
        /// Each call of the returned function builds a separate node tree. Build runs before the
        /// argument of With is evaluated, so face and wrapper are already set when the Card
        /// initializer reads them, and the veil in the tree is the same node that the card holds as
        /// its overlay.
        /// </summary>
        public Func<Node> CardViewPrefab =>
            () =>
            {
                var veil = new Node("Veil");
                return CardTemplate
                    .Build(out var face, out var wrapper, [], [veil])
                    .With(
                        new Card
                        {
                            CardImage = face,
                            CardEffectWrapper = wrapper,
                            NonInteractableOverlay = veil,
                        }
                    );
            };
    }

    /// <summary>
    /// Keeps preferences in the dictionary itself, so they live as long as this object and Load and
    /// Save have nothing to do. A getter returns the default for a missing key, a stored null and a
    /// value of another type: after SetInt("a", 5), GetBool("a", true) gives true.
    /// </summary>
    private sealed class MemoryPrefs : Dictionary<string, object?>, IUserPrefsProvider
    {
        public Task Load() => Task.CompletedTask;

        public Task Save() => Task.CompletedTask;

        public void SetString(string key, string? value) => this[key] = value;

        [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
        public string? GetString(string key, string? defaultValue) =>
            this.GetValueOrDefault(key) as string ?? defaultValue;

        public void SetInt(string key, int value) => this[key] = value;

        public int GetInt(string key, int defaultValue) => this.GetValueOrDefault(key) as int? ?? defaultValue;

        public void SetBool(string key, bool value) => this[key] = value;

        public bool GetBool(string key, bool defaultValue) => this.GetValueOrDefault(key) as bool? ?? defaultValue;
    }
}
