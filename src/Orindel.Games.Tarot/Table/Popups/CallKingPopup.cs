using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Shared.Tarot.CoreGame;
using Orindel.Shared.Tarot.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>The four cards of the rank the taker may call; the one chosen names the partner.</summary>
internal static class CallKingPopupTemplate
{
    private const float CardWidth = 150;

    public static Node Build()
    {
        List<CallKingItemView> items = [];
        var choices = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                var node = Pressable(
                        out var button,
                        Stack(
                            Shape(CardArt.Glow)
                                .Size(CardWidth * 1.25f, CardWidth * 1.25f * CardArt.Height / CardArt.Width)
                                .Hidden()
                                .As(out var glow),
                            Picture(out var face, CardWidth, CardWidth * CardArt.Height / CardArt.Width)
                        )
                    )
                    .Named($"CallKing_{i}")
                    .Size(CardWidth * 1.25f, CardWidth * 1.25f * CardArt.Height / CardArt.Width);
                var item = new CallKingItemView
                {
                    Button = button,
                    Face = face,
                    Selected = glow,
                };
                items.Add(item);
                return node.With(item);
            });
        return Popup(
                1100,
                Title(out var header),
                Row(choices).Gap(24),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Continue").Named("CallKingConfirm")),
                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout").Named("TimeOut")
            )
            .With(
                new CallKingPopupPresenter
                {
                    Items = items,
                    Header = header,
                    ConfirmButton = confirm,
                    TimeOutTextWidget = timeOut,
                }
            )
            .TableInReach();
    }
}

/// <summary>One card that may be called; the items are siblings, in the order of a sorted hand.</summary>
public sealed class CallKingItemView : Component
{
    public required GenericButton Button { get; init; }
    public required Image Face { get; init; }
    public required Node Selected { get; init; }
    public TarotRank Rank { get; set; }
    public TarotSuit Suit { get; set; }
}

public sealed class CallKingPopupPresenter : UiPresenter<CallKingPopupUiData>
{
    private CallKingItemView? selected;

    public required IReadOnlyList<CallKingItemView> Items { get; init; }
    public required Label Header { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private ITarotCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private Frontend.App.Localization.L10N L10N { get; set; } = null!;

    /// <summary>Hearts, spades, diamonds and clubs, in the order of a sorted hand.</summary>
    public static IReadOnlyList<TarotSuit> Suits { get; } =
    [.. TarotCardComparer.SuitOrder.Where(suit => suit is not (TarotSuit.Undefined or TarotSuit.Trump))];

    public static string HeaderKey(TarotRank rank) =>
        rank switch
        {
            TarotRank.King => "CoreGame.CallKingPopup.Header",
            TarotRank.Queen => "CoreGame.CallQueenPopup.Header",
            TarotRank.Knight => "CoreGame.CallKnightPopup.Header",
            _ => "INVALID",
        };

    protected override void OnLoaded()
    {
        foreach (var item in Items)
            item.Button.Clicked += () => Select(item);
        ConfirmButton.Clicked += OnConfirm;
    }

    protected override void OnSetUiData()
    {
        TimeOutTextWidget.Node.Active = !UiData.IsInteractiveTutorial;
        if (!UiData.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(UiData.TimeOutTimeStamp);
        ConfirmButton.SetLabel(
            UiData.IsInteractiveTutorial ? "Generic.Continue" : "CoreGame.Generic.ContinueInSeconds"
        );
        foreach (var (item, suit) in Items.Zip(Suits))
        {
            (item.Rank, item.Suit) = (UiData.SelectableRank, suit);
            item.Face.Sprite = Cards.GetSprite(suit, UiData.SelectableRank);
        }
        Header.Text = L10N.GetText(HeaderKey(UiData.SelectableRank));
        Select(null);
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => OnTimedOut(), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void Select(CallKingItemView? item)
    {
        selected = item;
        foreach (var each in Items)
            each.Selected.Active = each == item;
        ConfirmButton.Interactable = item is not null;
    }

    private bool Publish()
    {
        if (selected is null)
            return false;
        Audio.PlaySfx(Sounds.BiddingAccept);
        Bus.Publish(new UserInteractionCallKingSelected(new TarotCardVo(0, selected.Rank, selected.Suit)));
        return true;
    }

    private void OnConfirm()
    {
        if (!IsClosing && Publish())
            Close();
    }

    private void OnTimedOut()
    {
        Publish();
        if (!IsClosing)
            Close();
    }
}
