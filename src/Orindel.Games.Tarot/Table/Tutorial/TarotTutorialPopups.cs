using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Localization;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Games.Tarot.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Tarot.Table.Tutorial;

/// <summary>The popup of one tutorial step.</summary>
public sealed class TarotTutorialStepUiViewDefinition(InteractiveTutorialStepEnum step, Func<Node> template)
    : UiViewDefinition($"TutorialStep{(int)step}", template)
{
    public InteractiveTutorialStepEnum TutorialStep => step;
}

/// <summary>The host speaks at the top of the table, so the hand and the popups below stay free.</summary>
internal static class TarotTutorialPopupTemplate
{
    // High and wide, so that the host's few lines end above a choice popup in the middle, at 16:9 as at 4:3.
    private const float BubbleTop = 16;
    private const float BubbleWidth = 1160;
    private const float HostSize = 132;

    public static IReadOnlyList<TarotTutorialStepUiViewDefinition> Steps { get; } =
    [
        Step(
            Welcome,
            next => new ClickableTutorialStepPopupPresenter(Welcome, next, autoIncrement: true),
            "Tutorial.Start"
        ),
        Step(SelectContract, _ => new SelectContractPopupPresenter()),
        Step(AttackerIcon, next => new AttackerIconPopupPresenter(next), "Tutorial.GotIt"),
        Step(PlayerCanDiscard, (_, bubble) => new PlayerCanDiscardPopupPresenter(bubble)),
        Step(PlayerMustConfirm, _ => new InteractiveTutorialPopupPresenter(PlayerMustConfirm)),
        Step(Poignee, (_, bubble) => new PoigneePopupPresenter(bubble)),
        Step(PlayACard, _ => new InteractiveTutorialPopupPresenter(PlayACard)),
        new(Points, BuildPoints),
        Step(ContinueToLevelUp, _ => new InteractiveTutorialPopupPresenter(ContinueToLevelUp)),
    ];

    private static TarotTutorialStepUiViewDefinition Step(
        InteractiveTutorialStepEnum step,
        Func<GenericButton, InteractiveTutorialPopupBasePresenter> presenter,
        string? nextKey = null
    ) => Step(step, (next, _) => presenter(next), nextKey);

    private static TarotTutorialStepUiViewDefinition Step(
        InteractiveTutorialStepEnum step,
        Func<GenericButton, OnboardingSpeechBubblePresenter, InteractiveTutorialPopupBasePresenter> presenter,
        string? nextKey = null
    ) => new(step, () => Build(step, presenter, nextKey));

    private static Node Build(
        InteractiveTutorialStepEnum step,
        Func<GenericButton, OnboardingSpeechBubblePresenter, InteractiveTutorialPopupBasePresenter> presenter,
        string? nextKey,
        params Node[] below
    )
    {
        var speech = OnboardingSpeechBubbleTemplate.SpeechBubble(
            out var bubble,
            step == PlayerCanDiscard
                ? TarotLocaKeys.Ftue.PlayerCanDiscard.DogSize_6
                : TarotLocaKeys.Ftue.SpeechBubble($"{step}"),
            width: BubbleWidth,
            tailHeight: HostSize / 2
        );
        GenericButton next = null!;
        if (nextKey is not null)
            speech.Add(PrimaryButton(out next, nextKey).Named("NextButton"));
        // The host's face stays at the top however many lines it says, clear of the info panel's contract below it.
        var host = Row(Picture(Host.Medallion, HostSize).Named("Host"), speech).Gap(40).AlignItems(Align.Start);
        // Over the round's result the host speaks from below its score lines, so that its title stays in view; the
        // result's buttons there lie shaded until the step's own button leads on.
        if (step == Points)
            host.Dock(Edge.Bottom)
                .With(new IntendedOverlap("the host speaks over the result's shaded buttons until its own leads on"));
        else
            host.Dock(Edge.Top, 0, BubbleTop)
                .With(
                    new IntendedOverlap(
                        "the host speaks over the top seat while a step waits, which it gives back after"
                    )
                );
        return Overlay([.. below, host]).With(presenter(next, bubble));
    }

    /// <summary>
    /// The score lines of the round's result stay lit and the rest is shaded: the taker's and the defenders', and with
    /// five the partner's too, which makes the popup one line taller about the same middle.
    /// </summary>
    private static Node BuildPoints()
    {
        var tall = PointsMask(PointsPopupPresenter.Layer.MaskTall, lines: 3);
        var narrow = PointsMask(PointsPopupPresenter.Layer.MaskNarrow, lines: 2);
        var layers = new LayerComposition(
            new Layer(nameof(PointsPopupPresenter.Layer.None)),
            new Layer(tall.Name, tall),
            new Layer(narrow.Name, narrow)
        );
        return Build(
                Points,
                (next, _) => new PointsPopupPresenter(next) { LayerComposition = layers },
                "Tutorial.GotIt",
                tall,
                narrow
            )
            .With(layers);
    }

    /// <summary>Where the round-end popup shows its score lines, from the middle of the screen.</summary>
    public const float ScoreLinesCentre = -163;

    private const float ScoreLinesWidth = 940;
    private const float LinePitch = 58;
    private const float Frame = 6;

    private static Node PointsMask(PointsPopupPresenter.Layer layer, int lines)
    {
        const float far = 4000;
        var height = lines * LinePitch;
        var (top, bottom) = (ScoreLinesCentre + height / 2, ScoreLinesCentre - height / 2);
        Node Shade(float width, float tall, float x, float y) =>
            new Node("Shade").With(new Image { Color = Palette.Dim }).Size(width, tall).At(x, y);
        return Overlay(
                Shade(far, far, 0, top + far / 2),
                Shade(far, far, 0, bottom - far / 2),
                Shade(far, height, -(ScoreLinesWidth + far) / 2, ScoreLinesCentre),
                Shade(far, height, (ScoreLinesWidth + far) / 2, ScoreLinesCentre),
                // The frame lies on the shade's edge, so that its rounded corners leave no light outside it.
                Shape(Shapes.Outline(12, Frame), Palette.Gold)
                    .Named("Window")
                    .Size(ScoreLinesWidth + 2 * Frame, height + 2 * Frame)
                    .At(0, ScoreLinesCentre)
                    .Pulsing(0.02f)
            )
            .Named($"{layer}")
            .Hidden();
    }
}

/// <summary>Hides on the next-step message, on the end of its step, or when another step begins.</summary>
public class InteractiveTutorialPopupBasePresenter(InteractiveTutorialStepEnum step, bool autoIncrement = false)
    : UiPresenter
{
    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected TarotInteractiveTutorial Tutorial { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected TarotClientModel Model { get; private set; } = null!;

    public InteractiveTutorialStepEnum InteractiveTutorialStep => step;
    public bool AutoIncrementTutorialStepOnHide { get; set; } = autoIncrement;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<InteractiveTutorialMessages.NextTutorialStep>(_ => Hide(), this);
        Bus.Subscribe<InteractiveTutorialMessages.HideInteractiveTutorialStep>(
            message =>
            {
                if (message.Step == step)
                    Hide();
            },
            this
        );
        Bus.Subscribe<InteractiveTutorialMessages.InteractiveTutorialStepUpdated>(
            message =>
            {
                if (message.CurrentStep != step)
                    Hide();
            },
            this
        );
        Bus.Subscribe<CoreGameBusMessages.GameOver>(
            _ =>
            {
                AutoIncrementTutorialStepOnHide = false;
                Tutorial.End();
            },
            this
        );
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected void Hide()
    {
        Bus.UnsubscribeAll(this);
        if (!IsClosing)
            Close();
        if (AutoIncrementTutorialStepOnHide)
            Tutorial.SetNextStep(false);
    }
}

public class ClickableTutorialStepPopupPresenter(
    InteractiveTutorialStepEnum step,
    GenericButton next,
    bool autoIncrement = false
) : InteractiveTutorialPopupBasePresenter(step, autoIncrement)
{
    public GenericButton NextButton => next;

    protected override void OnLoaded() => next.Clicked += OnNextButtonClicked;

    protected virtual void OnNextButtonClicked() => Bus.Publish(new InteractiveTutorialMessages.NextTutorialStep());
}

/// <summary>Sheds light on the score lines of the result beneath it: three with five players, two otherwise.</summary>
public sealed class PointsPopupPresenter(GenericButton next)
    : ClickableTutorialStepPopupPresenter(Points, next, autoIncrement: true)
{
    public enum Layer
    {
        None = 0,
        MaskTall = 1,
        MaskNarrow = 2,
    }

    public required LayerComposition LayerComposition { get; init; }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        LayerComposition.SetActiveLayer(Model.NumberOfPlayers == 5 ? "MaskTall" : "MaskNarrow");
    }
}

/// <summary>With five the partner is still secret, so the step waits for the local player's dog.</summary>
public sealed class AttackerIconPopupPresenter(GenericButton next)
    : ClickableTutorialStepPopupPresenter(AttackerIcon, next)
{
    protected override void OnNextButtonClicked()
    {
        if (Model.NumberOfPlayers == 5)
            Tutorial.HideCurrentStep();
        else
            Tutorial.SetNextStep(false);
    }
}

public sealed class SelectContractPopupPresenter() : InteractiveTutorialPopupBasePresenter(SelectContract)
{
    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<TarotCoreGameBusMessages.UserInteractionBiddingContractSelected>(
            _ => Bus.Publish(new InteractiveTutorialMessages.NextTutorialStep()),
            this
        );
    }
}

/// <summary>
/// A step without a button, which the table moves on: in the dog's steps it follows the dog as it fills and empties,
/// and steps back when it is no longer full.
/// </summary>
public class InteractiveTutorialPopupPresenter(InteractiveTutorialStepEnum step)
    : InteractiveTutorialPopupBasePresenter(step)
{
    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<InteractiveTutorialMessages.DogSelectionValidated>(OnValidated);
        Bus.Subscribe<TarotCoreGameBusMessages.UserInteractionDogCardsSelected>(_ => Tutorial.HideCurrentStep(), this);
    }

    private void OnValidated(InteractiveTutorialMessages.DogSelectionValidated message)
    {
        if (Tutorial.CurrentStep == PlayerCanDiscard && message.IsValid)
            Tutorial.SetNextStep(false);
        else if (Tutorial.CurrentStep == PlayerMustConfirm && !message.IsValid)
            Tutorial.SetPreviousStep(false);
    }
}

/// <summary>Opens each step's popup a moment after the step begins, with the table blocked meanwhile.</summary>
public sealed class InteractiveTutorialPresenter : UiChildPresenter
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private TarotUiCatalog TarotViews { get; set; } = null!;

    // The step whose popup is still to open; a step that follows or hides it before then opens none.
    private (InteractiveTutorialStepEnum Step, Tween Delay)? pending;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<InteractiveTutorialMessages.InteractiveTutorialStepUpdated>(Show, this);
        Bus.Subscribe<InteractiveTutorialMessages.HideInteractiveTutorialStep>(
            message =>
            {
                if (pending?.Step == message.Step)
                    Cancel();
            },
            this
        );
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Show(InteractiveTutorialMessages.InteractiveTutorialStepUpdated message)
    {
        Cancel();
        if (TarotViews.TutorialSteps.FirstOrDefault(view => view.TutorialStep == message.CurrentStep) is not { } popup)
            return;
        Ui.Open(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
        var delay = Stage.Tweens.Delay(
            message.ShowImmediately ? 0.1f : 0.6f,
            () =>
            {
                pending = null;
                Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
                Ui.Open(popup, UiCanvasList.InteractiveTutorialPopups);
            }
        );
        delay.SetLink(Node);
        pending = (message.CurrentStep, delay);
    }

    private void Cancel()
    {
        if (pending is not { } waiting)
            return;
        pending = null;
        waiting.Delay.Kill();
        Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
    }
}

/// <summary>Names the dog's size, three or six cards, in its words.</summary>
public sealed class PlayerCanDiscardPopupPresenter(OnboardingSpeechBubblePresenter speechBubble)
    : InteractiveTutorialPopupPresenter(PlayerCanDiscard)
{
    public OnboardingSpeechBubblePresenter SpeechBubble => speechBubble;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        speechBubble.SetLocaleKey(
            Model.DogSize == 3
                ? TarotLocaKeys.Ftue.PlayerCanDiscard.DogSize_3
                : TarotLocaKeys.Ftue.PlayerCanDiscard.DogSize_6
        );
    }
}

/// <summary>Names the trumps a single handful needs at the table's size: ten at four, eight at five.</summary>
public sealed class PoigneePopupPresenter(OnboardingSpeechBubblePresenter speechBubble)
    : InteractiveTutorialPopupPresenter(Poignee)
{
    public OnboardingSpeechBubblePresenter SpeechBubble => speechBubble;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        if (TarotCoreGameSettings.HandfulBonusRequiredTrumps.TryGetValue(Model.NumberOfPlayers, out var trumps))
            speechBubble.SpeechBubbleText.Set(TarotLocaKeys.Ftue.SpeechBubble($"{Poignee}"), [trumps[0]], trumps[0]);
    }
}
