/*
 * Runs the seats of one table layout. InitNumberOfPlayers switches on the speech bubbles and
 * registers the hand piles with the piles manager, and StopView undoes both. InitPlayerData gives
 * each player to the panel with the same PanelIndex, while ResetView returns presenters and
 * bubbles to their state without a match.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match;

namespace Orindel.Frontend.CoreGame.Players;

/// <summary>The seats of a table for one number of players. Their hands are piles of the table only while it is in use.</summary>
public class BasePlayerPanelsContainer<TSuit, TRank, TPileType, TCardView, TPileView> : PlayerInfoDependentView
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TPileView : class, IPileView<TPileType, TCardView, TSuit, TRank>
{
    /// <summary>
    /// The panel type is named here because walking up this class's base types would not reach it.
    /// </summary>
    public BasePlayerPanelsContainer() =>
        _ = SharedGenericCode.PrepareInBackground(
            GetType(),
            typeof(BasePlayerPanel<TSuit, TRank, TPileType, TCardView, TPileView>)
        );

    public required IReadOnlyList<
        BasePlayerPanel<TSuit, TRank, TPileType, TCardView, TPileView>
    > PlayerPanels { get; init; }

    [Inject]
    protected IPlayerProfileService PlayerProfileService { get; private set; } = null!;

    [Inject]
    protected IPilesManager<TSuit, TRank, TPileType, TCardView, TPileView> PilesManager { get; private set; } = null!;

    public override void InitNumberOfPlayers(int numberOfPlayers)
    {
        ActivateSpeechBubbles(true);
        RegisterHandPiles(true);
    }

    public override void InitPlayerData(List<PlayerInfoData> playerInfoDataList)
    {
        foreach (var player in playerInfoDataList)
        {
            // Matched by index, not by place in the list. A player without a panel is skipped.
            var panel = PlayerPanels.FirstOrDefault(panel => panel.PanelIndex == player.PanelIndex);
            panel?.PlayerPresenter.Init(player);
            panel?.SpeechBubblePresenter?.Init(player);
        }
    }

    public override void ResetView()
    {
        foreach (var panel in PlayerPanels)
        {
            // The local seat goes on showing the player's own profile; null empties the others.
            panel.PlayerPresenter.Reset(panel.IsLocalPlayer ? PlayerProfileService.MyPublicProfile : null);
            panel.SpeechBubblePresenter?.Reset();
        }
    }

    public override void StopView()
    {
        ActivateSpeechBubbles(false);
        RegisterHandPiles(false);
    }

    protected virtual void RegisterHandPiles(bool register)
    {
        // OfType also drops the nulls of panels that have no hand pile.
        foreach (var pile in PlayerPanels.Select(panel => panel.HandPileView).OfType<TPileView>())
        {
            // Shown and registered together, so that the manager does not find cards in a hand
            // that is switched off.
            pile.Node.Active = register;
            RegisterPile(pile, register);
        }
    }

    protected void RegisterPile(TPileView pile, bool register)
    {
        // PilesManager ignores a pile whose type and index are taken, so a container whose hands
        // use the same pairs must be stopped before this one starts.
        if (register)
            PilesManager.RegisterPileView(pile);
        else
            PilesManager.UnregisterPileView(pile);
    }

    private void ActivateSpeechBubbles(bool activate)
    {
        foreach (var panel in PlayerPanels)
            panel.SpeechBubblePresenter?.Node.Active = activate;
    }
}
