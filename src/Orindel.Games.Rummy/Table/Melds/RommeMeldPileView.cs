/*
 * Shows one meld on the board and marks where a card could join it. UpdateLayout orders the cards,
 * lets the layouter place them, fits the node's size to the result and raises MeldUpdated last, so
 * its listeners see the final size. The drop areas and the preview indicator are measured from
 * that size. ShowPossibleAddCardActions turns allowed moves into a lifted joker and a lit end, and
 * uses the pointer only when more than one end is open.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Melds;

/// <summary>A meld on the board. Its origin is the middle of its left edge.</summary>
public sealed class RommeMeldPileView : RommePileView
{
    public event Action? MeldUpdated;

    public required Node PrependArea { get; init; }
    public required Node AppendArea { get; init; }

    /// <summary>Lies behind the meld and sticks out where a card would go.</summary>
    public required Node AddCardPreviewIndicator { get; init; }

    /// <summary>
    /// The cast throws if another kind of layouter is attached, so the two must be set up together,
    /// as RommeMeldTemplate does.
    /// </summary>
    private RommePileLayouterMeld MeldLayouter => (RommePileLayouterMeld)PileLayouter!;

    /// <summary>
    /// Reads the top card's target, not its drawn position, so the size already holds while cards
    /// travel. X is the card's middle, hence the added half width: three cards 100 wide at an
    /// offset of 68 give 186 + 50 = 236.
    /// </summary>
    public Vector2 GetSize() =>
        GetTopCard() is { } last
            ? new(last.TargetTransformValues.X + last.Node.Width / 2, last.Node.Height)
            : Vector2.Zero;

    /// <summary>
    /// A plain pass never compresses, so a squeezed meld spreads out again at the next one.
    /// </summary>
    public override void UpdateLayout(float animationTimeMultiplier = 1) =>
        UpdateLayout(compressMelds: false, animationTimeMultiplier);

    public void UpdateLayout(bool compressMelds, float animationTimeMultiplier = 1)
    {
        MeldLayouter.SortSiblings(CardViews);
        MeldLayouter.UpdateLayout(CardViews, animationTimeMultiplier, compressMelds);
        // Must follow the layout pass, which sets the target that GetSize reads.
        Node.Size = GetSize();
        MeldUpdated?.Invoke();
    }

    public void RemoveBoardHighlights() => CardViews.ForEach(card => card.ShowUpdateHighlight(false));

    /// <summary>
    /// Append is tested first and wins where the pointer hits both areas.
    /// </summary>
    public AddCardInteractionMode GetAddCardInteractionMode(PointerEvent? pointer) =>
        !IsInteractableTarget ? AddCardInteractionMode.None
        : PointerInputHelper.IsPointerOverObject(pointer, AppendArea) ? AddCardInteractionMode.Append
        : PointerInputHelper.IsPointerOverObject(pointer, PrependArea) ? AddCardInteractionMode.Prepend
        : AddCardInteractionMode.None;

    /// <summary>Shows where a card fits: beside the meld, or by lifting the joker that it would replace.</summary>
    public void ShowPossibleAddCardActions(List<MoveCardAction> actions, PointerEvent? pointer = null)
    {
        // An id of -1 means that the move replaces no joker. Without a joker move this is null,
        // which equals no card id, so the next line lowers every card.
        var joker = actions.Find(action => action.ReplacedJokerCardId != -1)?.ReplacedJokerCardId;
        CardViews.ForEach(card => card.IsSelected = card.Id == joker);

        // Moves at positions 0 and 4 light both ends without a pointer, and only the end under it
        // with one. A single move lights its own end wherever the pointer is.
        var ends = actions.FindAll(action => action.ReplacedJokerCardId == -1);
        HighlightInteractionMode(
            ends switch
            {
                [] => AddCardInteractionMode.None,
                [{ PositionIndex: 0 }] => AddCardInteractionMode.Prepend,
                [_] => AddCardInteractionMode.Append,
                _ when pointer is null => AddCardInteractionMode.PrependAndAppend,
                _ => GetAddCardInteractionMode(pointer),
            }
        );
    }

    /// <summary>
    /// The empty list lowers a lifted joker and hides the indicator in one go.
    /// </summary>
    public void ResetPossibleAddCardActions() => ShowPossibleAddCardActions([]);

    protected override void AfterAddCardView(
        RommeCardView cardView,
        bool updateLayout,
        float animationTimeMultiplier
    ) => cardView.ShowUpdateHighlight(true);

    /// <summary>
    /// A lifted joker is lowered before it leaves, or it would still be selected on its next pile.
    /// </summary>
    protected override void BeforeRemoveCardView(RommeCardView cardView) => cardView.IsSelected = false;

    private void HighlightInteractionMode(AddCardInteractionMode mode)
    {
        var before = mode is AddCardInteractionMode.Prepend or AddCardInteractionMode.PrependAndAppend;
        var after = mode is AddCardInteractionMode.Append or AddCardInteractionMode.PrependAndAppend;
        var offset = MeldLayouter.OffsetPerCard.X;
        AddCardPreviewIndicator.Active = before || after;
        // A negative inset sticks out and a positive one pulls the edge in behind the cards. With
        // an offset of 68, Append gives 68 and -68, which shifts the frame right at full width;
        // PrependAndAppend gives -68 twice, which widens it on both sides.
        AddCardPreviewIndicator.Fill(new Insets(before ? -offset : offset, 0, after ? -offset : offset, 0));
    }
}
