using Orindel.Art.Kit;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Tarot.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>Shows the cards of a handful or a petit sec to all, then puts them back where they came from.</summary>
internal static class CardAnnouncementPopupTemplate
{
    public static Node Build() =>
        Panel(
                Heading(out var header).Named("AnnouncementText"),
                new Node("AnnouncedCards")
                    .Size(1100, CardArtHeight)
                    .With(
                        new TarotPileLayouterHorizontal { MaxOffsetPerCard = 80 },
                        new TarotPileView { TypeId = TarotPileType.AnnouncePopup }
                    )
            )
            .Gap(16)
            .Pad(24)
            .Faded(1)
            .As(out CanvasGroup fade)
            .With(new CardAnnouncementPopupPresenter { Header = header, ItemsToFade = fade });

    private const float CardArtHeight = Orindel.Art.Cards.CardArt.Height;
}

public sealed class CardAnnouncementPopupPresenter : UiChildPresenter
{
    private const float FadeSeconds = 0.25f;
    private const float LeastSeconds = 2;

    private readonly List<(TarotCardView Card, TarotPileView? From, bool WasHidden)> shown = [];
    private Action? completeAction;
    private Tween? hideLater;

    public required Label Header { get; init; }
    public required CanvasGroup ItemsToFade { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private ITarotCardViewFactory Cards { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Node.Active = false;
        Bus.Subscribe<ShowCardAnnouncementPopup>(Show);
        Bus.Subscribe<HideCardAnnouncementPopup>(_ => Hide(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        Hide();
    }

    private void Show(ShowCardAnnouncementPopup message)
    {
        Hide();
        Header.Text = message.MessageText;
        var pile = Piles.GetPileView(TarotPileType.AnnouncePopup);
        foreach (var card in message.CardVoList)
        {
            var view = Cards.GetCardView(card.Id);
            shown.Add((view, Piles.GetPileForCard(view), view.IsObfuscated));
            Cards.SetCardValues(view, card.Suit, card.Rank);
            Piles.MoveCardToPile(view, pile);
        }
        completeAction = message.CompleteAction;
        Node.Active = true;
        ItemsToFade.Alpha = 0;
        ItemsToFade.FadeTo(1, FadeSeconds);
        var seconds = Math.Max((float)(message.TimeOutTimeStamp - DateTimeExt.UtcServer).TotalSeconds, LeastSeconds);
        hideLater = this.After(seconds, Hide);
    }

    /// <summary>Each card goes back to its pile, face down again if it was hidden before.</summary>
    private void Hide()
    {
        hideLater?.Kill();
        hideLater = null;
        foreach (var (card, from, wasHidden) in shown)
        {
            if (wasHidden)
                Cards.SetCardValues(card, TarotSuit.Undefined, TarotRank.Undefined);
            if (from is not null && Piles.GetPileForCard(card) == Piles.GetPileView(TarotPileType.AnnouncePopup))
                Piles.MoveCardToPile(card, from);
        }
        shown.Clear();
        if (Node.Active)
        {
            Node.Active = false;
            var action = completeAction;
            completeAction = null;
            action?.Invoke();
        }
    }
}
