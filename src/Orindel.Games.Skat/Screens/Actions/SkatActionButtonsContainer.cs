using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Screens.Actions;

internal static class SkatActionButtonsContainerTemplate
{
    public static Node Build(out SkatActionButtonsContainer presenter) =>
        Column(
                ActionButton(out var giftRest, "SkatAction.32").Named("GiftRestButton"),
                ActionButton(out var restIsMine, "SkatAction.36").Named("RestIsMineButton")
            )
            .Gap(16)
            .Named("SkatActionButtonsContainer")
            .With(
                new SkatActionButtonsContainer { GiftRestButton = giftRest, RestIsMineButton = restIsMine },
                out presenter
            );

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

    public required ActivatableButton GiftRestButton { get; init; }
    public required ActivatableButton RestIsMineButton { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatUiCatalog { get; set; } = null!;

    protected override void OnLoaded()
    {
        GiftRestButton.Clicked += () =>
            Confirm("CoreGameActions.GiftRest", new SkatCoreGameMessages.PlayerRequestedGiftRest());
        RestIsMineButton.Clicked += () =>
            Confirm("CoreGameActions.RestIsMine", new SkatCoreGameMessages.PlayerRequestedRestIsMine());
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(message => Refresh(message.Model), this);
        Refresh(null);
    }

    protected override void OnUnloaded() => MessageBus.UnsubscribeAll(this);

    private void Refresh(SkatLocalModel? current)
    {
        model = current;
        Node.Active = current is { Phase: SimSkatPhase.Play };
        var isPlay = current is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true };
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
