using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Shared.Tarot.CoreGame;
using Orindel.Shared.Tarot.Model;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>One button a contract, with what it multiplies by; those the server does not offer are greyed.</summary>
internal static class BiddingPopupTemplate
{
    private static readonly TarotContractType[] Contracts =
    [
        TarotContractType.Pass,
        TarotContractType.Small,
        TarotContractType.Guard,
        TarotContractType.GuardWithout,
        TarotContractType.GuardAgainst,
    ];

    public static Node Build()
    {
        List<TarotContractSelector> selectors = [];
        var buttons = Contracts.Select(contract =>
        {
            var node = Column(
                    (contract == TarotContractType.Pass ? SecondaryButton(out var button) : PrimaryButton(out button))
                        .Compact()
                        .Size(214, 80)
                        .MinWidth(0)
                        .Named($"Contract_{contract}"),
                    Caption(out var multiplier)
                )
                .Gap(6);
            selectors.Add(new(contract, button, multiplier));
            return node;
        });
        return Popup(
                1240,
                Title("CoreGame.BiddingPopup.Header"),
                Row(buttons).Gap(20),
                Row(Checkbox(out var slam).Named("SlamOption"), Body("CoreGame.BiddingPopup.Slam")).Gap(16),
                Small().TimeOut(out var timeOut, "CoreGame.BiddingPopup.Timeout").Named("TimeOut")
            )
            .With(
                new TarotBiddingPopupPresenter
                {
                    ContractSelectors = selectors,
                    SlamOption = slam,
                    TimeOutTextWidget = timeOut,
                }
            );
    }
}

public sealed record TarotContractSelector(TarotContractType Contract, GenericButton Button, Label MultiplierText);

public sealed class TarotBiddingPopupPresenter : UiPresenter<BiddingPopupUiData>
{
    public required IReadOnlyList<TarotContractSelector> ContractSelectors { get; init; }
    public required GenericToggle SlamOption { get; init; }
    public required TimeOutTextWidget TimeOutTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private Frontend.App.Localization.L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        foreach (var selector in ContractSelectors)
        {
            selector.Button.SetLabel($"CoreGame.Contract.{selector.Contract}");
            selector.MultiplierText.Text = TarotCoreGameSettings.ContractMultiplier.TryGetValue(
                selector.Contract,
                out var times
            )
                ? L10N.GetText("CoreGame.BiddingPopup.Multiplier", [times])
                : L10N.GetText("CoreGame.BiddingPopup.MultiplierPass");
            var contract = selector.Contract;
            selector.Button.Clicked += () => Confirm(contract);
        }
    }

    protected override void OnSetUiData()
    {
        TimeOutTextWidget.Node.Active = !UiData.IsInteractiveTutorial;
        if (!UiData.IsInteractiveTutorial)
            TimeOutTextWidget.SetTimeOutTimeStamp(UiData.TimeOutTimeStamp);
        foreach (var selector in ContractSelectors)
            selector.Button.Interactable = UiData.SelectableContracts.Contains(selector.Contract);
        SlamOption.SetIsOnWithoutNotify(false);
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => CloseOnce(), this);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => CloseOnce(), this);
    }

    protected override void OnOpened() => Audio.PlaySfx(Sounds.TurnStarted);

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void Confirm(TarotContractType contract)
    {
        if (IsClosing)
            return;
        var slam = contract != TarotContractType.Pass && SlamOption.IsOn;
        Bus.Publish(new UserInteractionBiddingContractSelected(contract, slam));
        Close();
    }

    private void CloseOnce()
    {
        if (!IsClosing)
            Close();
    }
}
