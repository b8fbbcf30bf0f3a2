/*
 * Offers stateless helpers to the rummy table's views: shortcuts to the shared rules for pile and
 * card values, the score of a hand, the pace of card moves and lookups in the catalog and the
 * deck.
 */
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table.Model;

public static class RommeViewUtils
{
    public static IRommePile GetPileVo(RommePileType type, int index) =>
        RommeSharedCoreGameUtils.GetRommePileVo(type, index);

    /// <summary>
    /// The null-forgiving mark only silences the compiler; a null from the shared helper would
    /// reach the caller.
    /// </summary>
    public static RommeCardVo GetCardVo(IRommeCard card) => RommeSharedCoreGameUtils.GetCardVo(card, false)!;

    /// <summary>
    /// Cards of undefined rank are dropped before their points are read, so a hand of only such
    /// cards, or an empty one, scores 0.
    /// </summary>
    public static int CalculatePlayerHandScore(IEnumerable<IRommeCard> cards) =>
        cards.Where(card => card.Rank != RommeRank.Undefined).Sum(card => card.Points());

    /// <summary>
    /// False for null, for hand 0, which is the local player's, and for piles other than hands.
    /// </summary>
    public static bool IsOpponentsPile(RommePileView? pile) => pile is { Type: RommePileType.PlayerHand, Index: not 0 };

    /// <summary>The opponents' cards travel slowly, so that their moves can be followed.</summary>
    public static float GetAnimationTimeMultiplierByPile(RommePileView? source, RommePileView? target) =>
        IsOpponentsPile(source) || IsOpponentsPile(target) ? 2 : 1;

    /// <summary>
    /// Gives the first match in catalog order, or null for a step without a popup.
    /// </summary>
    public static RommeTutorialStepUiViewDefinition? GetTutorialPopupByStep(
        InteractiveTutorialStepEnum step,
        RommeUiCatalog catalog
    ) => catalog.TutorialSteps.FirstOrDefault(view => view.TutorialStep == step);

    /// <summary>The simplified deck calls its jokers wild cards.</summary>
    public static bool HasWildCards(this ICardSpritesService deck) => deck.CurrentFrontId == "NumbersSimplified";
}
