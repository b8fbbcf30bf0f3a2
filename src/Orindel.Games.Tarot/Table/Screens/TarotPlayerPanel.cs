/*
 * Keeps each seat's marks and won tricks in step with the round. The container registers the trick
 * piles along with the hands, while the presenter listens on the message bus and passes roles,
 * called card and dealer on to three views. The role list is read by panel index, but the called
 * card and the dealer are matched by player index, so the two must not be swapped. A role update
 * also clears the called card, so an announcement stays in view only if it comes after the roles.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Profile;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>One seat, with the tricks its player has won.</summary>
public sealed class TarotPlayerPanel
    : BasePlayerPanel<TarotSuit, TarotRank, TarotPileType, TarotCardView, TarotPileView>
{
    public TarotPileView? TrickPileView { get; init; }
}

/// <summary>The seats of a table of one size; their hands and won tricks are piles only while it is in use.</summary>
public sealed class TarotPlayerPanelsContainer
    : BasePlayerPanelsContainer<TarotSuit, TarotRank, TarotPileType, TarotCardView, TarotPileView>
{
    /// <summary>
    /// Follows the same flag as the hands, so trick piles are added and removed with them. The
    /// second OfType drops panels whose TrickPileView is null. TarotSeatsTemplate.TrickPile builds
    /// its piles with AutoRegistration off, which leaves that step to this method.
    /// </summary>
    protected override void RegisterHandPiles(bool register)
    {
        base.RegisterHandPiles(register);
        foreach (
            var pile in PlayerPanels
                .OfType<TarotPlayerPanel>()
                .Select(panel => panel.TrickPileView)
                .OfType<TarotPileView>()
        )
            RegisterPile(pile, register);
    }
}

/// <summary>A seat's marks: taker, partner or defender, the card the taker called, and the dealer's mark.</summary>
public sealed class TarotCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    public required TarotPlayerRoleView PlayerRoleView { get; init; }
    public required TarotPlayerCallAKingView CallAKingView { get; init; }
    public required TarotPlayerDealerView DealerView { get; init; }

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        TurnStartedAudio = Sounds.TurnStarted;
        MessageBus.Subscribe<PlayerRoleUpdated>(OnPlayerRoles, this);
        MessageBus.Subscribe<CallKingAnnounced>(OnCallKing, this);
        MessageBus.Subscribe<ShowDealerMessage>(OnDealer, this);
        PlayerRoleView.SetPlayerRole(TarotPlayerRole.Undefined);
        CallAKingView.Reset();
    }

    public override void Reset(PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        PlayerRoleView.SetPlayerRole(TarotPlayerRole.Undefined);
        CallAKingView.Reset();
        // Unlike Init and OnBeforeOpen, this clears the dealer's mark too, with any arrival still
        // pending.
        DealerView.Reset();
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        PlayerRoleView.SetPlayerRole(TarotPlayerRole.Undefined);
        CallAKingView.Reset();
    }

    private void OnPlayerRoles(PlayerRoleUpdated message)
    {
        // Without player info the index is -1, and an index outside the list gives Undefined,
        // which hides the badges: panel 3 gets no badge from a list of three roles.
        var index = PlayerInfoData?.PanelIndex ?? -1;
        PlayerRoleView.SetPlayerRole(
            index >= 0 && index < message.PlayerRoles.Count ? message.PlayerRoles[index] : TarotPlayerRole.Undefined
        );
        CallAKingView.Reset();
    }

    private void OnCallKing(CallKingAnnounced message)
    {
        // A message without a card changes nothing, and seats of other players keep what they
        // show.
        if (message.SelectedKing is { } card && PlayerInfoData?.PlayerIndex == message.PlayerIndex)
            CallAKingView.SetKing(card, message.KingRankName);
    }

    /// <summary>
    /// Each seat's presenter answers the same message, so the former dealer's seat gets false as
    /// the new one gets true. A seat without a player gets false.
    /// </summary>
    private void OnDealer(ShowDealerMessage message) =>
        DealerView.SetIsDealer(PlayerInfoData is { } player && message.DealerPlayerIndex == player.PlayerIndex);
}
