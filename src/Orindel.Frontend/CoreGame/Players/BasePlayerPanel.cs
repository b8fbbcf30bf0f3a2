/*
 * Groups the parts of one seat: its presenter and, where the seat has them, a speech bubble and a
 * hand pile. They are set when the panel is made and cannot be replaced later. Code that does not
 * know the card types reads the presenter and index through IBasePlayerPanel.
 */
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Piles;

namespace Orindel.Frontend.CoreGame.Players;

/// <summary>All that belongs to one seat at a card table.</summary>
public class BasePlayerPanel<TSuit, TRank, TPileType, TCardView, TPileView> : Component, IBasePlayerPanel
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TPileView : class, IPileView<TPileType, TCardView, TSuit, TRank>
{
    public required BaseCoreGamePlayerPresenter PlayerPresenter { get; init; }
    public SpeechBubblePresenter? SpeechBubblePresenter { get; init; }

    /// <summary>The seat, counted from the local player.</summary>
    public required int PanelIndex { get; init; }
    public bool IsLocalPlayer { get; init; }
    /// <summary>
    /// Null for a seat without a hand pile, which BasePlayerPanelsContainer passes over.
    /// </summary>
    public TPileView? HandPileView { get; init; }

    BaseCoreGamePlayerPresenter IBasePlayerPanel.BasePlayerPresenter => PlayerPresenter;
    int IBasePlayerPanel.BasePanelIndex => PanelIndex;
}
