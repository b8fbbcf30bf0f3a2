using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Table.Cards;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// The discard pile. The card that freezes it is marked, so that its layouter lays it across the pile; it lights up
/// while a dragged card that it would take is over it.
/// </summary>
public sealed class CanastaDiscardPileView : CanastaPileView
{
    public const string ShowHighlight = "ShowHighlight";

    /// <summary>Plays the light behind <see cref="ShowHighlight"/>.</summary>
    public Animator? HighlightAnimator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Bus.Subscribe<ShowPileInteractionHighlight>(
            message => HighlightAnimator?.SetBool(ShowHighlight, message.PileView == this),
            this
        );
    }

    protected override void OnDestroyed()
    {
        Bus.UnsubscribeAll(this);
        base.OnDestroyed();
    }

    /// <summary>Only the first wild card or red three freezes the pile; one that joins a frozen pile is no mark.</summary>
    protected override void BeforeAddCardView(
        CanastaCardView cardView,
        bool updateLayout,
        float animationTimeMultiplier
    )
    {
        base.BeforeAddCardView(cardView, updateLayout, animationTimeMultiplier);
        cardView.IsFrozenCard =
            (cardView.IsWildCard || cardView.IsRedThree) && !CanastaSharedCoreGameUtils.IsDiscardPileFrozen(CardViews);
    }

    protected override void BeforeRemoveCardView(CanastaCardView cardView)
    {
        base.BeforeRemoveCardView(cardView);
        cardView.IsFrozenCard = false;
    }
}
