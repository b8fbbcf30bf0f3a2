using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>
/// One choice a contract, from the least to the highest and then Pass, with what it multiplies by; those the server
/// does not offer are greyed.
/// </summary>
internal static class BiddingPopupTemplate
{
    // Room for the longest contract in every language, all five in one row, so the popup stays low.
    private const float ChoiceWidth = 290;

    public static Node Build()
    {
        GenericToggle slam = null!;
        var slamRow = Row(Checkbox(out slam).Named("SlamOption"), Body("CoreGame.BiddingPopup.Slam")).Gap(16);
        return ChoicePopupTemplate
            .Build(
                "CoreGame.BiddingPopup.Header",
                TarotBiddingPopupPresenter.Contracts.Count,
                parts => new TarotBiddingPopupPresenter { Parts = parts, SlamOptionButton = slam },
                captions: true,
                choiceWidth: ChoiceWidth,
                extra: slamRow
            )
            .TableInReach();
    }
}

public sealed class TarotBiddingPopupPresenter : ChoicePopupPresenter<BiddingPopupUiData>
{
    public static IReadOnlyList<TarotContractType> Contracts { get; } =
    [
        TarotContractType.Small,
        TarotContractType.Guard,
        TarotContractType.GuardWithout,
        TarotContractType.GuardAgainst,
        TarotContractType.Pass,
    ];

    /// <summary>How far the popup stands above the middle of the table, in canvas units.</summary>
    public const float AboveTheHand = 128;

    public required GenericToggle SlamOptionButton { get; init; }

    /// <summary>By contract, its button and the caption that tells its multiplier.</summary>
    public IReadOnlyList<TarotContractSelector> ContractSelectors =>
        [
            .. Contracts.Select(
                (contract, index) =>
                    new TarotContractSelector(contract, Parts.Choices[index], [Parts.Captions[index]], null)
            ),
        ];

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private TarotAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnSetUiData()
    {
        // The same turn told again: the slam chosen so far stays, and only the countdown starts anew.
        if (IsInteractable)
        {
            if (!UiData.IsInteractiveTutorial)
                StartCountdown(DateTimeExt.UtcServer, UiData.TimeOutTimeStamp);
            return;
        }
        // Above the hand, whose trumps the bid is about; in the tutorial the host speaks from up there instead.
        Node.FindDeep("Sheet")!.AnchoredPosition = new(0, UiData.IsInteractiveTutorial ? 0 : AboveTheHand);
        foreach (var (index, contract) in Contracts.Index())
        {
            SetChoice(
                index,
                L10N.GetText($"CoreGame.Contract.{contract}"),
                UiData.SelectableContracts.Contains(contract)
            );
            SetCaption(
                index,
                TarotCoreGameSettings.ContractMultiplier.TryGetValue(contract, out var times)
                    ? L10N.GetText("CoreGame.BiddingPopup.Multiplier", [times])
                    : L10N.GetText("CoreGame.BiddingPopup.MultiplierPass")
            );
        }
        if (UiData.IsInteractiveTutorial)
            HideCountdown();
        else
            StartCountdown(DateTimeExt.UtcServer, UiData.TimeOutTimeStamp);
        SlamOptionButton.SetIsOnWithoutNotify(false);
        // The bid stays open until the server's last call, when the turn is taken away.
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(
            turn =>
            {
                if (!turn.IsLocalPlayer)
                    CloseOnce();
            },
            this
        );
    }

    protected override void OnOpened() => Audio.PlaySfx(Sounds.TurnStarted);

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        Bus.UnsubscribeAll(this);
    }

    protected override void OnChoiceSelected(int index)
    {
        var contract = Contracts[index];
        Bus.Publish(
            new UserInteractionBiddingContractSelected(
                contract,
                contract != TarotContractType.Pass && SlamOptionButton.IsOn
            )
        );
    }

    private void CloseOnce()
    {
        if (!IsClosing)
            Close();
    }
}

/// <summary>One contract's button and the texts that tell its multiplier; the popup's own countdown stands for the turn.</summary>
public sealed record TarotContractSelector(
    TarotContractType Contract,
    GenericButton Button,
    IReadOnlyList<Label> MultiplierTextfields,
    Label? TimeOutTextfield
);
