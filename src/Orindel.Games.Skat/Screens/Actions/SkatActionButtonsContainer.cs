using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Actions;

internal static class SkatActionButtonsContainerTemplate
{
    private const float CardWidth = 130;

    // A little above the middle, in the band between what the opponents say below their seats and what the player says
    // above the hand, so that the open panel hides neither, and clear of the hand's cards.
    private const float PanelY = 37;

    /// <summary>The trick buttons at the bottom right, and the last trick's panel over the middle of the table.</summary>
    public static Node Build(out SkatActionButtonsContainer presenter)
    {
        var panel = LastTrickPanel(out var widget, out var hide);
        var buttons = Column(
                QuietButton(out var showLastTrick, "CoreGameActionsMenu.LastTrick")
                    .Named("LastTrickButton")
                    .Size(320, 80),
                ActionButton(out var giftRest, "SkatAction.32").Named("GiftRestButton"),
                ActionButton(out var restIsMine, "SkatAction.36").Named("RestIsMineButton")
            )
            .Gap(16)
            .Dock(Edge.BottomRight, 60, 230);
        var clips = new ClipPlayer();
        // The area covers the table but takes no hits of its own: only its buttons and an open panel do.
        return new Node("SkatActionButtonsContainer", panel.At(0, PanelY), buttons)
            .Cover()
            .With(
                clips,
                presenter = new SkatActionButtonsContainer
                {
                    ShowLastTrickButton = showLastTrick,
                    HideLastTrickButton = hide,
                    GiftRestButton = giftRest,
                    RestIsMineButton = restIsMine,
                    LastTrickWidget = widget,
                    LastTrickContainerOpenClip = Clip(0.2f).Scale(panel, 0.9f, 1, Ease.OutBack).Fade(panel, 0, 1),
                    LastTrickContainerCloseClip = Clip(0.15f).Scale(panel, 1, 0.9f, Ease.InQuad).Fade(panel, 1, 0),
                    LastTrickContainerAnimationComponent = clips,
                }
            );
    }

    /// <summary>
    /// The three cards where their players sit: the local player's in the middle and a little lower, the left and right
    /// ones beside it and a little higher, in a row low enough for the band the panel has.
    /// </summary>
    private static Node LastTrickPanel(out LastTrickWidget widget, out GenericButton hide)
    {
        List<CardWidget> cards = [];
        List<Node> slots = [];
        foreach (var (x, y) in new[] { (0f, -14f), (-150f, 14f), (150f, 14f) })
        {
            slots.Add(Stack(CardPicture(out var card, CardWidth)).At(x, y));
            cards.Add(card);
        }
        var filled = new Node("LastTrickCardsContainer", slots).Size(560, 210);
        var empty = Row(Body("CoreGameActionsMenu.NoLastTrick").Tint(Palette.Sand))
            .Size(560, 210)
            .Named("LastTrickEmptyContainer");
        return Words
            .Panel(Palette.Night.WithAlpha(0.92f), Heading("CoreGameActionsMenu.LastTrick"), Stack(filled, empty))
            .OnDark()
            .Gap(8)
            .Pad(32, 16)
            .Add(CloseButton(out hide))
            .Named("LastTrick")
            .Hidden()
            .With(
                new HitArea(),
                widget = new LastTrickWidget
                {
                    LastTrickCards = cards,
                    LastTrickCardsContainer = filled,
                    LastTrickEmptyContainer = empty,
                }
            );
    }

    /// <summary>Gold while the server allows it, dim otherwise.</summary>
    private static Node ActionButton(out ActivatableButton button, string key) =>
        Choice(out button, Face(key, Palette.Gold, 1), Face(key, Palette.Stone, 0.5f), Face(key, Palette.Stone, 0.5f))
            .Size(320, 80);

    private static Node Face(string key, Color color, float alpha) =>
        Row(Strong(key)).On(Shapes.Button(color)).OnLight().Faded(alpha).Fill();
}

/// <summary>
/// During the tricks: give up the rest, or claim it. Each is offered while the server lists one of its actions, and
/// asks again before it goes out, as neither can be taken back.
/// </summary>
public sealed class SkatActionButtonsContainer : UiChildPresenter
{
    private SkatLocalModel? model;

    public required GenericButton ShowLastTrickButton { get; init; }
    public required GenericButton HideLastTrickButton { get; init; }
    public required ActivatableButton GiftRestButton { get; init; }
    public required ActivatableButton RestIsMineButton { get; init; }
    public required LastTrickWidget LastTrickWidget { get; init; }
    public required AnimationClip LastTrickContainerOpenClip { get; init; }
    public required AnimationClip LastTrickContainerCloseClip { get; init; }
    public required ClipPlayer LastTrickContainerAnimationComponent { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatUiCatalog { get; set; } = null!;

    private Node LastTrick => LastTrickWidget.Node;

    protected override void OnLoaded()
    {
        GiftRestButton.Clicked += () =>
            Confirm("CoreGameActions.GiftRest", new SkatCoreGameMessages.PlayerRequestedGiftRest());
        RestIsMineButton.Clicked += () =>
            Confirm("CoreGameActions.RestIsMine", new SkatCoreGameMessages.PlayerRequestedRestIsMine());
        ShowLastTrickButton.Clicked += ToggleLastTrick;
        HideLastTrickButton.Clicked += CloseLastTrick;
        LastTrickWidget.Tapped += CloseLastTrick;
        Allow(GiftRestButton, false);
        Allow(RestIsMineButton, false);
        LastTrick.Active = false;
        // The buttons and the last trick follow the table while the area is hidden too.
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(message => Refresh(message.Model), this);
        // A new trick taken replaces the one shown.
        MessageBus.Subscribe<SkatCoreGameMessages.ShowLastTrick>(
            message =>
            {
                if (!message.Show && LastTrick.Active)
                    CloseLastTrick();
            },
            this
        );
    }

    protected override void OnUnloaded() => MessageBus.UnsubscribeAll(this);

    /// <summary>The buttons as the server allows them, and the last trick's cards.</summary>
    public void Refresh(SkatLocalModel current)
    {
        model = current;
        ValidateButtons(current);
        LastTrickWidget.InitLastTrickCards(current, current.LocalPlayerIndex);
    }

    private void ToggleLastTrick()
    {
        if (LastTrick.ActiveInHierarchy)
            CloseLastTrick();
        else
        {
            LastTrick.Active = true;
            LastTrickContainerAnimationComponent.Play(LastTrickContainerOpenClip);
        }
    }

    private void CloseLastTrick() =>
        LastTrickContainerAnimationComponent.Play(LastTrickContainerCloseClip, () => LastTrick.Active = false);

    private void ValidateButtons(SkatLocalModel? current)
    {
        var isPlay = current is not null;
        var giftRest =
            isPlay
            && (
                current!.IsLegal((int)SimSkatPlayAction.GiftRest)
                || current.IsLegal((int)SimSkatPlayAction.RequestGiftRest)
            );
        var restIsMine =
            isPlay
            && (
                current!.IsLegal((int)SimSkatPlayAction.RequestPlayOpen)
                || current.IsLegal((int)SimSkatPlayAction.RequestRestIsMine)
            )
            && (!IsNull(current) || current.SoloPlayerIndex == current.LocalPlayerIndex);
        Allow(GiftRestButton, giftRest);
        Allow(RestIsMineButton, restIsMine);
    }

    private static void Allow(ActivatableButton button, bool allowed)
    {
        button.Enabled = allowed;
        button.SetButtonActive(allowed);
    }

    private void Confirm<T>(string key, T request)
        where T : IBusMessage
    {
        if (model is null)
            return;
        UiSystem.Open(
            SkatUiCatalog.ConfirmWithTextCoreGamePopup,
            UiCanvasList.GameplayPopups,
            new ConfirmPopupUiData(
                "",
                L10N.GetText(IsNull(model) ? $"{key}.Null.Title" : $"{key}.Title"),
                () => MessageBus.Publish(request),
                ConfirmButtonText: L10N.GetText($"{key}.Yes"),
                CancelButtonText: L10N.GetText($"{key}.No")
            )
        );
    }

    private static bool IsNull(SkatLocalModel model) =>
        model.AnnouncedGameType == SimSkatAnnounceGameTypeAction.NullGame;
}
