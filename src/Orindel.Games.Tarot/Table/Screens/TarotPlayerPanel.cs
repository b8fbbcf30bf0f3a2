using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Profile;
using Orindel.Shared.Tarot.Model;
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

/// <summary>A seat's badges: taker, partner or defender, the called card, and the dealer's mark.</summary>
public sealed class TarotCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    public required Label RoleText { get; init; }
    public required Node RoleBadge { get; init; }
    public required Node DealerBadge { get; init; }

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    private string calledCard = "";

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        TurnStartedAudio = Sounds.TurnStarted;
        MessageBus.Subscribe<PlayerRoleUpdated>(message => ShowRole(message.PlayerRoles), this);
        MessageBus.Subscribe<ShowDealerMessage>(OnDealer);
        MessageBus.Subscribe<CallKingAnnounced>(OnCallKing);
        ShowRole([]);
        DealerBadge.Active = false;
    }

    public override void Reset(PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        calledCard = "";
        RoleBadge.Active = DealerBadge.Active = false;
    }

    private int LocalIndex => PlayerInfoData?.PanelIndex ?? -1;

    private void ShowRole(IReadOnlyList<TarotPlayerRole> roles)
    {
        var role = LocalIndex >= 0 && LocalIndex < roles.Count ? roles[LocalIndex] : TarotPlayerRole.Undefined;
        RoleBadge.Active = role != TarotPlayerRole.Undefined;
        if (role == TarotPlayerRole.Undefined)
            return;
        RoleText.Text = L10N.GetText($"CoreGame.Role.{role}");
        if (role == TarotPlayerRole.Attacker && calledCard != "")
            RoleText.Text += $"  {calledCard}";
    }

    private void OnDealer(ShowDealerMessage message) =>
        DealerBadge.Active = PlayerInfoData is { } player && message.DealerPlayerIndex == player.PlayerIndex;

    private void OnCallKing(CallKingAnnounced message)
    {
        calledCard =
            message.SelectedKing is { } card && PlayerInfoData?.PlayerIndex == message.PlayerIndex
                ? $"{message.KingRankName}{TarotCardText.Of(card.Suit)}"
                : "";
        ShowRole(Model.PlayerRoles);
    }
}
