/*
 * Builds the popups for the steps of the tutorial match. Each helper covers one kind of move and
 * supplies two functions: one makes the popup's presenter, the other finds what to point at, what
 * to carry and what else to light. Lesson hands both to TutorialPopupTemplate.Pointing, and
 * TutorialSpotlight calls the finder when the popup is about to open. The list can therefore be
 * built before any card is dealt, but the piles, buttons and cards of a step must be on the table
 * once its popup opens.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialSettings;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>Which popup serves which step, and what it points at.</summary>
internal static class TutorialLessons
{
    /// <param name="greeter">The presenter of the first popup, which the variants do not share.</param>
    public static IReadOnlyList<RommeTutorialStepUiViewDefinition> All(
        Func<TutorialPopupSetup, GenericButton, UiPresenter> greeter
    ) =>
        [
            new(Welcome, () => TutorialPopupTemplate.Welcome(greeter)),
            new(SetAndSequences, TutorialPopupTemplate.SetsAndSequences),
            Draw(DrawCardFromDrawPile, RommePileType.Draw),
            Sort(SortingSet),
            Meld(MeldingSet1),
            Meld(MeldingSet2),
            Sort(SortingSequence),
            Meld(MeldingSequence1),
            Pick(DiscardingSource1, DiamondsNine),
            Discard(DiscardingTarget1, DiamondsNine),
            Draw(DrawCardFromDiscardPile, RommePileType.Discard),
            Pick(JokerExchangeSource, ClubsJack, alsoLit: Joker),
            ExchangeJoker(),
            MoveJoker(),
            Meld(MeldingSequence2),
            Pick(DiscardingSource2, ClubsFour),
            Discard(DiscardingTarget2, ClubsFour),
        ];

    /// <summary>
    /// The hand is context only, so it is lit while the shield leaves just the pile open to clicks.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Draw(InteractiveTutorialStepEnum step, RommePileType pile) =>
        Lesson(
            step,
            (setup, _) => new DrawACardPopupPresenter(setup),
            (piles, _) => new(piles.GetPileView(pile)!.Node) { Context = piles.HandCards() }
        );

    /// <summary>
    /// The button is searched for across the scenes at opening, and First throws if no sort button
    /// presenter is found.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Sort(InteractiveTutorialStepEnum step) =>
        Lesson(
            step,
            (setup, _) => new SortingPopupPresenter(setup),
            (piles, stage) =>
                new(stage.Scenes.FindAll<RommeSortButtonPresenter>().First().SortButton.Node)
                {
                    Context = piles.HandCards(),
                }
        );

    /// <summary>
    /// The first button and the cards with meld index 0 go together: change one index and the light
    /// no longer fits the arrow.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Meld(InteractiveTutorialStepEnum step) =>
        Lesson(
            step,
            (setup, _) => new MeldingSetPopupPresenter(setup),
            (piles, _) =>
                new(piles.GetLocalHand()!.CreateMeldButtons[0].Node)
                {
                    Context = piles.HandCards(card => card.CardMeldHighlight.MeldIndex == 0),
                }
        );

    /// <summary>
    /// The card is target and not cargo, so no finger acts out a drag. With alsoLit, the whole pile
    /// around that card is lit too: for JokerExchangeSource the jack takes the click and the
    /// joker's pile is only shown.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Pick(
        InteractiveTutorialStepEnum step,
        int card,
        int? alsoLit = null
    ) =>
        Lesson(
            step,
            (setup, _) => new CardSourcePopupPresenter(setup),
            (piles, _) => new(piles.Card(card).Node) { Context = alsoLit is { } id ? piles.CardsAround(id) : [] }
        );

    /// <summary>
    /// Both the pile and the card stay touchable, since the card has to be picked up before it can
    /// be dropped.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Discard(InteractiveTutorialStepEnum step, int card) =>
        Lesson(
            step,
            (setup, _) => new DiscardCardTargetPopupPresenter(setup),
            (piles, _) => new(piles.GetPileView(RommePileType.Discard)!.Node) { Carried = piles.Card(card) }
        );

    /// <summary>
    /// The joker is the target here, and the jack that the step before pointed at is now the card
    /// to carry.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition ExchangeJoker() =>
        Lesson(
            JokerExchangeTarget,
            (setup, _) => new ExchangeJokerTargetPopupPresenter(setup),
            (piles, _) =>
                new(piles.Card(Joker).Node) { Carried = piles.Card(ClubsJack), Context = piles.CardsAround(Joker) }
        );

    /// <summary>
    /// The joker belongs behind the eight, not on it, so the arrow moves from the middle of the
    /// eight's visible strip to its right edge: a strip 60 wide shifts it by 30.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition MoveJoker() =>
        Lesson(
            ManualSorting,
            (setup, pointer) => new SortJokerPopupPresenter(setup, pointer),
            (piles, _) =>
                new(piles.Card(SpadesEight).Node)
                {
                    Carried = piles.Card(Joker),
                    Context = piles.HandCards(),
                    AimsBehindTarget = true,
                }
        );

    /// <summary>
    /// The step is used twice, for the view's name and for the popup's words, and passing it once
    /// here keeps the two in agreement.
    /// </summary>
    private static RommeTutorialStepUiViewDefinition Lesson(
        InteractiveTutorialStepEnum step,
        Func<TutorialPopupSetup, Node, UiPresenter> createPresenter,
        Func<IRommePilesManager, Stage, TutorialFocus> findFocus
    ) => new(step, () => TutorialPopupTemplate.Pointing(step, createPresenter, findFocus));

    extension(IRommePilesManager piles)
    {
        // The card must lie in a pile the manager knows; the null-forgiving marks check nothing at
        // run time.
        private RommeCardView Card(int id) => piles.GetPileForCard(id)!.GetCardView(id)!;

        // Includes the card itself, along with the rest of its pile.
        private Node[] CardsAround(int id) => [.. piles.GetPileForCard(id)!.CardViews.Select(card => card.Node)];

        // Without a filter the whole hand is taken. The result is an array, so cards that join the
        // hand later are not in it.
        private Node[] HandCards(Func<RommeCardView, bool>? which = null) =>
            [.. piles.GetLocalHand()!.CardViews.Where(which ?? (_ => true)).Select(card => card.Node)];
    }
}
