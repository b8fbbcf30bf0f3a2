using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Screens;

public sealed class CanastaPlayerPanel
    : BasePlayerPanel<CanastaSuit, CanastaRank, CanastaPileType, CanastaCardView, CanastaPileView>;

public sealed class CanastaPlayerPanelsContainer
    : BasePlayerPanelsContainer<CanastaSuit, CanastaRank, CanastaPileType, CanastaCardView, CanastaPileView>;

/// <summary>A seat at the Canasta table. The local player's also shows the points left in their hand.</summary>
public sealed class CanastaCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    public Label? HandScore { get; init; }

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        TurnStartedAudio = Sounds.TurnStarted;
        if (playerInfoData.IsLocalPlayer)
            MessageBus.Subscribe<LocalPlayerHandPileViewUpdated>(UpdateHandScore);
    }

    public override void Reset(Shared.Profile.PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        HandScore?.Text = "";
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        GameplayTimerWidget.ShowTimerText(false);
    }

    private void UpdateHandScore(LocalPlayerHandPileViewUpdated message) =>
        HandScore?.Text = L10N.GetText(
            "CoreGame.HandPoints",
            [
                message.Cards.Sum(card =>
                    Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils.GetCardScoreValue(card)
                ),
            ]
        );
}

/// <summary>The players around the table: two seats face each other, four sit as partners opposite.</summary>
internal static class CanastaSeats
{
    public static Node Local(CanastaPileView hand, out CanastaPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var score).Tint(Palette.Gold));
        var presenter = new CanastaCoreGamePlayerPresenter { View = view, HandScore = score };
        var bubble = Bubble(BubbleSide.AboveRight, out var speech).Dock(Edge.Top, 0, -4);
        panel = new()
        {
            PanelIndex = 0,
            IsLocalPlayer = true,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        return Stack(seat.With(presenter), bubble).Named("Seat_0").With(panel).Dock(Edge.BottomLeft, 84, 40);
    }

    // A seat beside the partner's is a little shorter, so that three fit between the menu and the round's button.
    private const float SideSeatWidening = -60;
    private const float SideSeatInset = 290;

    // The tip of an opponent's bubble's tail, just below the plate, and the size of a face in it: the band between the
    // plates and the meld areas' labels holds a bubble of words or of a face.
    private const float BubbleTipY = -46;
    private const float BubbleIconSize = 44;

    /// <summary>The other seats of a table of so many players, with the local seat that all tables share.</summary>
    public static Node Others(int players, CanastaPlayerPanel local, out CanastaPlayerPanelsContainer container)
    {
        List<CanastaPlayerPanel> panels = [local];
        var seats = new Node($"PlayerAmount_{players}").Cover();
        for (var index = 1; index < players; index++)
        {
            // Along the top, clear of the melds: the partner opposite, the others on either side of them, between the
            // menu and the round's button.
            var edge = (players, index) switch
            {
                (4, 1) => Edge.TopLeft,
                (4, 3) => Edge.TopRight,
                _ => Edge.Top,
            };
            var seat = Opponent(index, edge, out var panel);
            seats.Add(edge == Edge.Top ? seat.Dock(Edge.Top, 0, 8) : seat.Dock(edge, SideSeatInset, 8));
            panels.Add(panel);
        }
        return seats.With(container = new() { PlayerPanels = panels });
    }

    /// <summary>
    /// An opponent's seat. Its bubble hangs just below the plate, over the seat's own cards and above the meld areas'
    /// labels, clear of the portrait of the seat beside it: the top-left seat's from its portrait towards the window's
    /// edge, the others' from the plate's right end, so that the three bubbles never meet.
    /// </summary>
    private static Node Opponent(int index, Edge edge, out CanastaPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            edge == Edge.Top ? 0 : SideSeatWidening,
            Counter(out var count).As(out var badge)
        );
        var presenter = new CanastaCoreGamePlayerPresenter { View = view };
        var hand = new CanastaPileView
        {
            TypeId = CanastaPileType.PlayerHand,
            PileIndex = index,
            ForceFaceDown = true,
        };
        var fan = new CanastaPileLayouterFan
        {
            FanRadius = -760,
            MinAngleLimit = -17,
            MaxAngleLimit = 17,
            MaxAngleBetweenCards = 2.6f,
            AmountCardsTextfield = count,
            AmountCardsBadge = badge,
        };
        var bubble = Bubble(
            edge == Edge.TopLeft ? BubbleSide.BelowLeft : BubbleSide.BelowRight,
            out var speech,
            BubbleIconSize
        );
        panel = new()
        {
            PanelIndex = index,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        return Stack(
                new Node("Hand").Size(0).At(60, -68).Scaled(0.42f).ClickThrough().With(fan, hand),
                seat.With(presenter),
                edge switch
                {
                    // Under the far end of the plate, its card count.
                    Edge.Top => bubble.At(160 - SideSeatWidening / 2, BubbleTipY),
                    Edge.TopRight => bubble.At(160, BubbleTipY),
                    // Under the portrait.
                    _ => bubble.At(-80, BubbleTipY),
                }
            )
            .Named($"Seat_{index}")
            .With(panel);
    }

    public static Node Counter(out Label count) =>
        Pill(Palette.Paper, Strong(out count)).Pad(10, 0).Height(56).MinWidth(56).ClickThrough();

    private static Node Bubble(BubbleSide side, out SpeechBubblePresenter presenter, float iconSize = 96) =>
        SpeechBubbleTemplate.Build(out var view, side, iconSize).With(presenter = new() { View = view });
}
