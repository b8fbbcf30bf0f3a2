/*
 * Keeps the current melds of the hand and ties each to a highlight and a button by its place in
 * the list. The hand view calls UpdateHandMelds after a layout, which marks the cards and places
 * the buttons, and then ActivateMeldButtons, which shows or hides them. A pressed button sends its
 * index back, and the controller raises an event with the cards of that meld. A derived controller
 * can find melds in another way and pass them to HandleCreatedHandMelds.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>Finds the melds that neighbouring cards of the hand form, marks them and puts a button above each.</summary>
public class RommeHandMeldController
{
    private const float CreateMeldButtonMargin = 4;

    private readonly IReadOnlyList<RommeCreateMeldButton> createMeldButtons;
    private List<HandMeld> handMelds = [];
    /// <summary>
    /// Ids of the face-up cards, in hand order, as DidCardViewsChange last saw them.
    /// </summary>
    private List<int> currentHandCardIds = [];

    public RommeHandMeldController(IReadOnlyList<RommeCreateMeldButton> createMeldButtons)
    {
        this.createMeldButtons = createMeldButtons;
        foreach (var (i, button) in createMeldButtons.Index())
        {
            button.Init(i);
            // Reads the field when the button is pressed, so it gets the latest melds, and hands
            // out a copy of their cards.
            button.OnInteraction += index => CreateHandMeldTriggeredEvent?.Invoke([.. handMelds[index].Cards]);
        }
    }

    public event Action<List<IRommeCard>>? CreateHandMeldTriggeredEvent;
    public event Action<int>? AmountHandMeldsUpdated;

    /// <summary>False while the cards are being dealt.</summary>
    public bool ShowHandMeldsHighlight
    {
        get;
        set
        {
            // Both are cleared together: with the old ids left in place, an unchanged hand would
            // count as known and its melds would not be searched for again.
            field = value;
            (handMelds, currentHandCardIds) = ([], []);
        }
    }

    public virtual void UpdateHandMelds(List<RommeCardView> cardViews)
    {
        if (!ShowHandMeldsHighlight)
            return;

        // The buttons follow the cards even if the melds stay, as when a face-down card arrives.
        HandleCreatedHandMelds(
            DidCardViewsChange(cardViews) ? RommeSharedCoreGameUtils.GetHandMelds(cardViews) : handMelds,
            cardViews
        );
    }

    public void ActivateMeldButtons(bool active)
    {
        // Buttons beyond the number of melds are hidden even when active: with two melds, only
        // buttons 0 and 1 show.
        foreach (var (i, button) in createMeldButtons.Index())
            button.Show(active && i < handMelds.Count);
        if (active)
            AmountHandMeldsUpdated?.Invoke(handMelds.Count);
    }

    public void HandleRemoveCard(RommeCardView cardView) =>
        cardView.CardMeldHighlight.MeldIndex = RommeCardMeldHighlight.NoMeld;

    public bool TryGetHandMeldBySelectedCards(
        [NotNullWhen(true)] out HandMeld? handMeld,
        List<RommeCardView> selectedCards
    )
    {
        // Matches when the selection is part of a meld, not just the whole of it. An empty
        // selection matches the first meld there is.
        handMeld = handMelds.Find(meld => selectedCards.TrueForAll(meld.Cards.Contains));
        return handMeld is not null;
    }

    /// <summary>
    /// Stores the new ids as it compares, so a second call with the same cards returns false. A
    /// changed order counts as a change, while face-down cards are left out.
    /// </summary>
    protected bool DidCardViewsChange(List<RommeCardView> cardViews)
    {
        List<int> ids = [.. cardViews.Where(card => !card.IsObfuscated).Select(card => card.Id)];
        var changed = !ids.SequenceEqual(currentHandCardIds);
        currentHandCardIds = ids;
        return changed;
    }

    protected void HandleCreatedHandMelds(List<HandMeld> melds, List<RommeCardView> cardViews)
    {
        handMelds = melds;
        foreach (var card in cardViews)
            card.CardMeldHighlight.MeldIndex =
                melds.Find(meld => meld.Cards.Contains(card))?.Index ?? RommeCardMeldHighlight.NoMeld;

        // Zip stops at the shorter list, so a meld beyond the last button is highlighted but gets
        // no button.
        foreach (var (meld, button) in melds.Zip(createMeldButtons))
        {
            // Placing a button needs two cards, since the gap between the first two gives the
            // visible width of a covered card.
            if (cardViews.FindAll(meld.Cards.Contains) is { Count: > 1 } cards)
                PositionCreateMeldButton(button, cards, containsLastCard: cards[^1] == cardViews[^1]);
        }
    }

    // It spans what can be seen of the meld: of the hand's last card, that is all.
    private static void PositionCreateMeldButton(
        RommeCreateMeldButton button,
        List<RommeCardView> meldCards,
        bool containsLastCard
    )
    {
        var (first, second, last) = (X(meldCards[0]), X(meldCards[1]), X(meldCards[^1]));
        var cardWidth = meldCards[0].Node.Width;
        button.Node.LocalPosition = button.Node.LocalPosition with
        {
            X = first - cardWidth / 2 + CreateMeldButtonMargin,
        };
        // For cards 100 wide at x 0, 40 and 80, the left edge is -46. The width is 80 + 40 - 8 =
        // 112 if another card follows, or 80 + 100 - 8 = 172 if the meld ends the hand.
        button.Node.Width = last - first + (containsLastCard ? cardWidth : second - first) - 2 * CreateMeldButtonMargin;

        static float X(RommeCardView card) => card.TargetTransformValues.X;
    }
}
