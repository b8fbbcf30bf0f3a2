using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.Rules;
using static Orindel.Games.MauMau.Rules.SimMauMauRankValue;

namespace Orindel.Games.MauMau.Table.Rules;

/// <summary>
/// The rules of the variant being played: its special cards and the points that each card costs, in the player's
/// deck. The cards are hearts, as the pages show values, not suits.
/// </summary>
public sealed class MauMauGameRulesPopupPresenter : PagedRulesPopupPresenter
{
    // The how-to page: a pile topped by the king of hearts, and two cards that may go on it. Only ranks that every rule
    // set deals and that do nothing special in any of them, so the page holds for each.
    private static readonly int[] HowToCards = [Card(King, 3), Card(Ten, 0), Card(King, 1)];
    private static readonly int[] HowToPlayableCards = [Card(Ten, 1), Card(King, 2)];

    // The Mau page: the last two cards in the hand, before the second-last goes down.
    private static readonly int[] MauCards = [Card(Ten, 2), Card(King, 0)];

    private readonly List<MauMauRulesPopupCardView> cards = [];

    /// <summary>
    /// The plain cards that the pages show: the how-to page's pile, top last, the two that fit on it, and the Mau page's
    /// hand.
    /// </summary>
    public static IEnumerable<int> PlainPageCards => HowToCards.Concat(HowToPlayableCards).Concat(MauCards);

    public required IReadOnlyList<Image> HowToCardFaceUp { get; init; }
    public required IReadOnlyList<Image> HowToPlayable { get; init; }

    /// <summary>The hand of the Mau page, of two cards.</summary>
    public required IReadOnlyList<Image> MauHand { get; init; }
    public required Node NormalValueCardsContainer { get; init; }
    public required Func<Node> NormalValueCardTemplate { get; init; }

    /// <summary>In this order: nominate suit, reverse direction, skip next player, draw two.</summary>
    public required IReadOnlyList<MauMauRulesPopupCardView> SpecialCards { get; init; }

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    [Inject]
    private Autofac.ILifetimeScope Scope { get; set; } = null!;

    /// <summary>The ranks that do nothing but cost points, in the order that the page shows them.</summary>
    public static IReadOnlyList<SimMauMauRankValue> GetNormalRankCards(string variant, string market) =>
        variant switch
        {
            MauMauRuleSet.German32 => [Ten, Queen, King, Ace],
            MauMauRuleSet.German52 when market == MarketIds.Germany =>
            [
                Two,
                Three,
                Four,
                Five,
                Six,
                Ten,
                Queen,
                King,
                Ace,
            ],
            MauMauRuleSet.German52 => [Three, Four, Five, Six, Two, Ace, Ten, Queen, King],
            MauMauRuleSet.CrazyEights => [Three, Four, Five, Six, Seven, Nine, Ten, Jack, King],
            _ => [],
        };

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => RefreshDeckSprites(), this);
        UpdateButtons();
    }

    protected override void OnSetUiData()
    {
        BuildPages(UiData.GameVariant ?? MauMauRuleSet.German32);
        base.OnSetUiData();
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        base.OnClosed();
    }

    private static int Card(SimMauMauRankValue rank, int suit) => SimMauMauHelper.Card((int)rank, suit);

    private void BuildPages(string variant)
    {
        NormalValueCardsContainer.DestroyChildren();
        cards.Clear();
        var lastValue = -1;
        foreach (var rank in GetNormalRankCards(variant, Markets.Market))
        {
            var card = Card(rank, 1);
            var value = SimMauMauHelper.GetCardValue(card, variant);
            if (value == lastValue && cards.Count > 0)
                cards[^1].AddCardView(card);
            else
            {
                var view = Scope
                    .Instantiate(NormalValueCardTemplate(), NormalValueCardsContainer)
                    .Require<MauMauRulesPopupCardView>();
                view.SetCard(card);
                cards.Add(view);
            }
            lastValue = value;
        }

        int[] special =
        [
            SimMauMauHelper.GetNominateSuitRank(variant),
            SimMauMauHelper.GetReverseDirectionRankValue(variant),
            SimMauMauHelper.GetSkipNextPlayerRankValue(variant),
            SimMauMauHelper.GetDraw2CardsRankValue(variant),
        ];
        foreach (var (view, rank) in SpecialCards.Zip(special))
        {
            view.SetCard(SimMauMauHelper.Card(rank, 1));
            cards.Add(view);
        }

        foreach (var view in cards)
        {
            var points = SimMauMauHelper.GetCardValue(view.CardId, variant);
            view.PenaltyPoints.Text = Texts.GetText("CoreGame.GameRulesPopup.CardPenalty", [points], points);
        }
        RefreshDeckSprites();
    }

    private void RefreshDeckSprites()
    {
        var sprites = CardSprites.GetDeckSprites();
        foreach (var view in cards)
            view.RefreshCard(sprites);
        foreach (
            var (image, card) in HowToCardFaceUp
                .Zip(HowToCards)
                .Concat(HowToPlayable.Zip(HowToPlayableCards))
                .Concat(MauHand.Zip(MauCards))
        )
            image.Sprite = sprites.FrontCards.ElementAtOrDefault(card) ?? image.Sprite;
    }
}

/// <summary>A card of the rules, with the others of the same value beside it and the points they cost.</summary>
public sealed class MauMauRulesPopupCardView : Component
{
    private readonly List<(Image Image, int Card)> additionalCardViews = [];

    public required Image CardImage { get; init; }
    public required Node Cards { get; init; }
    public required Label PenaltyPoints { get; init; }
    public float CardWidth { get; init; }

    public int CardId { get; private set; } = -1;

    public void SetCard(int card)
    {
        CardId = card;
        foreach (var (image, _) in additionalCardViews)
            image.Node.Destroy();
        additionalCardViews.Clear();
    }

    public void AddCardView(int card)
    {
        var node = Picture(out Image image, CardWidth, CardImage.Node.Size.Y);
        Cards.Add(node);
        additionalCardViews.Add((image, card));
    }

    public void RefreshCard(DeckSprites sprites)
    {
        CardImage.Sprite = sprites.FrontCards.ElementAtOrDefault(CardId) ?? CardImage.Sprite;
        foreach (var (image, card) in additionalCardViews)
            image.Sprite = sprites.FrontCards.ElementAtOrDefault(card) ?? image.Sprite;
    }
}
