using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Hand;

/// <summary>
/// Decides for each natural rank whether its column's button shows, to meld the column's last three cards or to lay
/// its card off onto the side's meld, and turns a press into the request. It offers only what the server allows.
/// </summary>
public sealed class CanastaHandMeldController(
    ILifetimeScope container,
    IMessageBus bus,
    CanastaPilesManager piles,
    CanastaClientModel model
) : IResetAtMatchStart
{
    private static readonly CanastaRank[] NaturalRanks =
    [
        .. Enum.GetValues<CanastaRank>()
            .Where(rank => rank != CanastaRank.Undefined && !CanastaSharedCoreGameUtils.IsWildRank(rank)),
    ];

    /// <summary>Canvas units between the buttons of two neighbouring columns, as between any pair of buttons.</summary>
    public const float ButtonGap = 16;

    private readonly Dictionary<CanastaRank, List<CanastaCardView>> extendableMeldRanks = [];
    private readonly List<CanastaCreateMeldButton> meldButtons = [];
    private Node? meldButtonContainer;
    private Node? cardContainer;
    private int amountHandMelds;
    private List<CanastaRank> lastHandCardRanks = [];
    private List<CanastaMoveCardAction> lastAllowedMoveCardActions = [];
    private bool lastIsCreateMeldActionAllowed;
    private bool lastHandCardDragged;

    public IReadOnlyList<HandMeldButtonState> MeldButtonStates { get; private set; } = [];

    /// <summary>Makes the buttons of one hand view, replacing those of an earlier one.</summary>
    public void Init(Node buttonContainer, Node cards)
    {
        (meldButtonContainer, cardContainer) = (buttonContainer, cards);
        ResetForMatch();
        meldButtons.Clear();
        extendableMeldRanks.Clear();
        foreach (var rank in NaturalRanks)
        {
            extendableMeldRanks[rank] = [];
            var button = container
                .Instantiate(CanastaCreateMeldButtonTemplate.Build(), buttonContainer)
                .Require<CanastaCreateMeldButton>();
            button.Init(rank);
            button.OnInteraction += OnMeldButtonTriggered;
            meldButtons.Add(button);
        }
        RefreshStates();
    }

    /// <summary>A new match starts with no memory of the last one's hand.</summary>
    public void ResetForMatch()
    {
        (lastHandCardRanks, lastAllowedMoveCardActions) = ([], []);
        (lastIsCreateMeldActionAllowed, lastHandCardDragged, amountHandMelds) = (false, false, 0);
        foreach (var list in extendableMeldRanks.Values)
            list.Clear();
        meldButtons.ForEach(button => button.SetMeldMode(HandMeldMode.None));
        RefreshStates();
    }

    public void UpdateHandMelds(IReadOnlyList<CanastaCardView> cards)
    {
        if (!IsUpdateNeeded(cards))
            return;
        UpdateInteractableMeldsByRank(cards);
        foreach (var button in meldButtons)
        {
            var list = extendableMeldRanks[button.Rank];
            button.SetMeldMode(
                list.Count switch
                {
                    0 => HandMeldMode.None,
                    1 => HandMeldMode.Extend,
                    _ => HandMeldMode.Create,
                }
            );
            if (list.Count > 0)
                Place(button, list[^1], cards);
        }
        GiveWordsRoom();
        CheckIfLastMeld(cards);
        RefreshStates();
    }

    public void ActivateMeldButtons(bool active)
    {
        if (meldButtonContainer is null || meldButtonContainer.Active == active)
            return;
        meldButtonContainer.Active = active;
        bus.Publish(new HandMeldButtonVisibilityUpdated(active));
    }

    private bool IsUpdateNeeded(IReadOnlyList<CanastaCardView> cards)
    {
        var ranks = cards.Select(card => card.ColumnBasedRank).ToList();
        var moves = model.AllowedMoveCardActions;
        var dragged = cards.Any(card => card.IsDragging);
        if (
            ranks.SequenceEqual(lastHandCardRanks)
            && moves.SequenceEqual(lastAllowedMoveCardActions)
            && model.IsCreateMeldAllowed == lastIsCreateMeldActionAllowed
            && dragged == lastHandCardDragged
        )
            return false;
        (lastHandCardRanks, lastAllowedMoveCardActions) = (ranks, [.. moves]);
        (lastIsCreateMeldActionAllowed, lastHandCardDragged) = (model.IsCreateMeldAllowed, dragged);
        return true;
    }

    /// <summary>An allowed lay-off of a rank wins over a new meld of it.</summary>
    private void UpdateInteractableMeldsByRank(IReadOnlyList<CanastaCardView> cards)
    {
        foreach (var list in extendableMeldRanks.Values)
            list.Clear();
        var extendable = model
            .AllowedMoveCardActions.Where(move => move.Target!.Type == CanastaPileType.Meld)
            .Select(move => move.Card!)
            .ToList();
        var blackThreesValid = CanastaSharedCoreGameUtils.IsBlackThreeMeldAllowed([.. cards]);
        var handMelds = model.IsCreateMeldAllowed
            ? CanastaClientUtils.GetHandMelds(cards, blackThreesValid, piles.OurMelds)
            : [];
        amountHandMelds = handMelds.Count;
        foreach (var rank in NaturalRanks)
        {
            if (extendable.Exists(card => card.Rank == rank))
            {
                if (cards.LastOrDefault(card => card.Rank == rank) is { } last)
                    extendableMeldRanks[rank].Add(last);
            }
            else if (handMelds.Find(meld => meld.Rank == rank) is { } meld)
                extendableMeldRanks[rank].AddRange(meld.Cards);
        }
    }

    /// <summary>
    /// Covers the column from its cards' left edge to the next column's, less a gap, so that the buttons of two
    /// neighbouring columns stand apart.
    /// </summary>
    private void Place(CanastaCreateMeldButton button, CanastaCardView card, IReadOnlyList<CanastaCardView> cards)
    {
        var width = card.Node.Width;
        var scale = cardContainer?.Scale.X ?? 1;
        var next = cards.Skip(cards.ToList().IndexOf(card) + 1).FirstOrDefault(other => !other.IsDragging);
        var x = card.TargetTransformValues.X;
        button.Node.Width = next is null
            ? scale * width
            : Math.Max(scale * (next.TargetTransformValues.X - x) - ButtonGap, scale * width * 0.25f);
        button.Node.LocalPosition = new(scale * (x - width * 0.5f), 0);
    }

    /// <summary>
    /// A word wider than its column takes the room of the columns right of it that have no button, up to the gap
    /// before the next button; where even that is too narrow, the button shows its sign.
    /// </summary>
    private void GiveWordsRoom()
    {
        var shown = meldButtons
            .Where(button => button.IsVisible)
            .OrderBy(button => button.Node.LocalPosition.X)
            .ToList();
        foreach (var (index, button) in shown.Index())
        {
            var x = button.Node.LocalPosition.X;
            var room = index + 1 < shown.Count ? shown[index + 1].Node.LocalPosition.X - ButtonGap - x : float.MaxValue;
            button.Fit(Math.Min(Math.Max(button.Node.Width, button.WordWidth), room));
        }
    }

    /// <summary>Three cards that are the hand's only meld would empty it: they glow.</summary>
    private void CheckIfLastMeld(IReadOnlyList<CanastaCardView> cards)
    {
        if (cards.Count != 3)
            return;
        cards.ToList().ForEach(card => card.ShowLastCardEffect(false));
        if (amountHandMelds != 1 || !model.IsCreateMeldAllowed)
            return;
        var meld = extendableMeldRanks.Values.FirstOrDefault(list => list.Count > 1);
        if (meld is null)
            return;
        meld.ForEach(card => card.ShowLastCardEffect(true));
    }

    private void OnMeldButtonTriggered(CanastaRank rank, HandMeldMode mode)
    {
        var cards = extendableMeldRanks.GetValueOrDefault(rank) ?? [];
        switch (mode)
        {
            case HandMeldMode.Create:
                bus.Publish(new UserInteractionCreateMeld(piles.NextMeldIndex, [.. cards]));
                break;
            case HandMeldMode.Extend when cards is [var card, ..]:
                var action = model.AllowedMoveCardActions.Find(move =>
                    move.Target!.Type == CanastaPileType.Meld && move.Card!.Id == card.Id
                );
                if (action is not null)
                    bus.Publish(new UserInteractionExtendMeld(action));
                break;
        }
    }

    private void RefreshStates() =>
        MeldButtonStates = [.. meldButtons.Select(button => new HandMeldButtonState(button.Rank, button.HandMeldMode))];
}
