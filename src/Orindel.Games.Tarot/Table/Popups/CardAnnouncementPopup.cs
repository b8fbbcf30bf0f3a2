using Orindel.Art.Kit;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Screens;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>Shows the cards of a handful or a petit sec to all, with who announced them, then puts them back.</summary>
internal static class CardAnnouncementPopupTemplate
{
    private const float Padding = 24;

    // A little smaller than in the hand, so that the largest handful of the table shows every card's index in the
    // room between the side seats: eighteen trumps at three, fifteen at four.
    private const float CardScale = 0.8f;

    private const float CardArtHeight = Orindel.Art.Cards.CardArt.Height;

    public static Node Build() =>
        Panel(
                Row(
                        AvatarWords.Avatar(out var avatar, out _, 112, level: true, region: true),
                        Column(
                                Heading(out var header).Left().Named("AnnouncementText"),
                                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout").Left()
                            )
                            .Gap(8)
                            .Flex()
                    )
                    .Gap(24)
                    .Wide(),
                new Node(
                    "CardRow",
                    new Node("AnnouncedCards")
                        .Height(CardArtHeight)
                        .At(0, 0)
                        .Scaled(CardScale)
                        .With(
                            new TarotPileLayouterHorizontal { MaxOffsetPerCard = 80 },
                            new TarotPileView { TypeId = TarotPileType.AnnouncePopup }
                        )
                )
                    .Height(CardArtHeight * CardScale)
                    .Wide()
            )
            .Gap(16)
            .Pad(Padding)
            .Do(popup => FitTo(popup, 1200))
            .Faded(1)
            .As(out CanvasGroup fade)
            .With(
                new CardAnnouncementPopupPresenter
                {
                    Header = header,
                    ItemsToFade = fade,
                    PlayerAvatar = avatar,
                    TimeOutTextWidget = timeOut,
                }
            );

    /// <summary>Makes the popup so wide, its row of cards closing up to fit inside.</summary>
    public static void FitTo(Node popup, float width)
    {
        popup.Width(width);
        popup.FindDeep("AnnouncedCards")!.Width((width - 2 * Padding) / CardScale);
    }
}

/// <summary>
/// Borrows the announced cards from their owner's pile and shows their faces; when the trick turn starts, fades out,
/// gives them back (face down again unless they are the local player's) and runs what the announcement asked for.
/// </summary>
public sealed class CardAnnouncementPopupPresenter : UiChildPresenterAutoHide
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;
    private const float LeastSeconds = 2;

    // Room left to either side, between the popup and a side seat's marks.
    private const float SeatMargin = 20;

    // However wide the middle of the table, the popup grows no wider than this.
    private const float MostWidth = 1200;

    private TarotPileView? originalOwnerPile;
    private Action? completeAction;
    private Tween? hideLater;

    public required Label Header { get; init; }
    public required CanvasGroup ItemsToFade { get; init; }
    public required AvatarWidget PlayerAvatar { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private ITarotCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    public bool IsShowing => originalOwnerPile is not null;

    protected override void OnBeforeOpen()
    {
        (originalOwnerPile, completeAction) = (null, null);
        Bus.Subscribe<ShowCardAnnouncementPopup>(OnShow, this);
        base.OnBeforeOpen();
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnShow(ShowCardAnnouncementPopup message)
    {
        if (message.CardVoList.Count == 0)
            return;
        Header.Text = message.MessageText;
        if (message.PlayerProfile is { } profile)
            PlayerAvatar.SetProfile(profile);
        // The tutorial's announcements wait for no clock.
        var hasTime = message.TimeOutTimeStamp > DateTimeExt.UtcServer;
        TimeOutTextWidget.Node.Active = hasTime;
        if (hasTime)
            TimeOutTextWidget.SetTimeOutTimeStamp(message.TimeOutTimeStamp);
        completeAction = message.CompleteAction;
        // Shown to all while the seats' marks tell who deals and who took the game: between the side seats.
        CardAnnouncementPopupTemplate.FitTo(
            Node,
            Math.Min(MostWidth, TarotSeatsTemplate.MiddleWidth(Model.NumberOfPlayers, SeatMargin))
        );
        Show(message.CardVoList);
        // The trick turn that ends the announcement may have come with it; then its time-out ends it.
        var seconds = Math.Max((float)(message.TimeOutTimeStamp - DateTimeExt.UtcServer).TotalSeconds, LeastSeconds);
        hideLater = this.After(seconds, Hide);
    }

    private void Show(List<TarotCardVo> cards)
    {
        Bus.Subscribe<HideCardAnnouncementPopup>(OnHide, this);
        Node.Active = true;
        originalOwnerPile = Piles.GetPileForCard(cards[0].Id);
        ItemsToFade.KillTweens();
        ItemsToFade.FadeTo(1, FadeInSeconds);
        var pile = Piles.GetPileView(TarotPileType.AnnouncePopup);
        foreach (var card in cards)
        {
            var view = Cards.GetCardView(card.Id);
            Cards.SetCardValues(view, card.Suit, card.Rank);
            Piles.MoveCardToPile(view, pile, -1, updateLayout: false, 1);
        }
        pile?.Sort(null, true, 1);
    }

    private void OnHide(HideCardAnnouncementPopup _)
    {
        Bus.Unsubscribe<HideCardAnnouncementPopup>(OnHide, this);
        Hide();
    }

    public override void Hide()
    {
        hideLater?.Kill();
        hideLater = null;
        if (originalOwnerPile is not { } owner)
        {
            ItemsToFade.KillTweens();
            ItemsToFade.Alpha = 0;
            Node.Active = false;
            return;
        }
        originalOwnerPile = null;
        ItemsToFade.KillTweens();
        ItemsToFade
            .FadeTo(0, FadeOutSeconds)
            .OnComplete(() =>
            {
                Node.Active = false;
                var action = completeAction;
                completeAction = null;
                action?.Invoke();
            });
        var isLocalHand = owner == Piles.GetLocalHandPileView();
        while (Piles.GetPileView(TarotPileType.AnnouncePopup)?.GetTopCard() is { } card)
        {
            if (!isLocalHand)
                Cards.SetCardValues(card, TarotSuit.Undefined, TarotRank.Undefined);
            Piles.MoveCardToPile(card, owner, -1, updateLayout: false, 1);
        }
        owner.Sort(null, true, 1);
    }
}
