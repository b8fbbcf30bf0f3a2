using Orindel.Art.People;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>
/// The tutorial's views, one a step. The welcome, the hand and the opponent's freeze hold the table until their button
/// is pressed; the others only point the way and let the table be played, fading while a card is dragged.
/// </summary>
internal static class CanastaTutorialTemplates
{
    private static readonly Color Shade = Palette.Night.WithAlpha(0.55f);

    private static readonly CanastaTutorialStepId[] Holding = [Welcome, PlayerHand, Frozen_1x1];

    public static IReadOnlyList<CanastaTutorialStepUiViewDefinition> Steps() =>
        [
            .. Enum.GetValues<CanastaTutorialStepId>()
                .Where(step => step is not (None or Discard2 or CreateMeld5 or CreateMeld6 or Discard3))
                .Select(step => new CanastaTutorialStepUiViewDefinition(step, () => Build(step))),
        ];

    public static Node Build(CanastaTutorialStepId step) => Holding.Contains(step) ? Held(step) : Hint(step);

    private static Node Held(CanastaTutorialStepId step)
    {
        var bubble = Panel(
                Palette.Paper,
                Body($"CoreGame.Ftue.{step}").MaxWidth(720),
                PrimaryButton(out var next, "CoreGame.Ftue.GotIt").Named("NextButton")
            )
            .Gap(24)
            .Pad(48, 36)
            .Width(820)
            .Named("SpeechBubble");
        // The step about the hand leaves it in view: the words stand at the top, below the seats, as the hand rises
        // into the room above it for its longer columns, and the host, who would stand over the hand's left columns,
        // keeps out of it.
        var showsHand = step == PlayerHand;
        var host = Picture(Host.Speaker).Size(520, 620).Dock(Edge.BottomLeft, 80, 0).Named("Host");
        var popup = Overlay([
            new Node("Backdrop").With(new Image { Color = Shade }).Cover(),
            showsHand ? host.Hidden() : host,
            showsHand ? bubble.Dock(Edge.Top, 0, 200) : bubble.Dock(Edge.Bottom, 200, 260),
        ]);
        return popup
            .Named($"CanastaTutorial{step}")
            .With(
                new ClipUiPresenterAnimation(
                    Clip(0.2f).Fade(popup, 0, 1).Scale(bubble, 0.85f, 1, Ease.OutBack),
                    Clip(0.15f).Fade(popup, 1, 0)
                ),
                new InteractiveTutorialPopupBasePresenter { CompleteTutorialStepButton = next }
            );
    }

    private static Node Hint(CanastaTutorialStepId step)
    {
        // The last hint comes with the round's result: it stays narrow and beside it, clear of the scores.
        var isFinal = step == Final;
        var bubble = Panel(Palette.Paper, Body($"CoreGame.Ftue.{step}").MaxWidth(isFinal ? 300 : 440))
            .Pad(32, 24)
            .Width(isFinal ? 360 : 500)
            .Named("SpeechBubble")
            .Faded(1)
            .As(out CanvasGroup fade);
        // The others stand left of the melds, between the seats along the top and the piles: over the melds they would
        // hide the very cards a step talks about.
        var placed = isFinal ? bubble.Dock(Edge.Left, 24, 0) : bubble.Dock(Edge.TopLeft, 24, 212);
        var popup = Overlay(placed).ClickThrough();
        return popup
            .Named($"CanastaTutorial{step}")
            .With(
                new ClipUiPresenterAnimation(
                    Clip(0.2f).Fade(popup, 0, 1).Scale(bubble, 0.9f, 1, Ease.OutBack),
                    Clip(0.15f).Fade(popup, 1, 0)
                ),
                new InteractiveTutorialPopupBasePresenter { ProceedToNextTutorialStep = false },
                new CanastaFadeOnDragWidget { FadeOnDragCanvasGroups = [fade] }
            );
    }
}

/// <summary>Fades the tutorial's hints out while a card is dragged, and back in a moment after it is let go.</summary>
public sealed class CanastaFadeOnDragWidget : Component
{
    public IReadOnlyList<CanvasGroup> FadeOnDragCanvasGroups { get; init; } = [];
    public float FadeDuration { get; init; } = 0.25f;
    public float FadeInDelay { get; init; } = 0.1f;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    protected override void OnCreated() =>
        MessageBus.Subscribe<CanastaCoreGameBusMessages.DraggingCardMessage>(OnDragging, this);

    protected override void OnDestroyed() => MessageBus.UnsubscribeAll(this);

    private void OnDragging(CanastaCoreGameBusMessages.DraggingCardMessage message)
    {
        var dragging = message.CardView.IsDragging;
        foreach (var group in FadeOnDragCanvasGroups)
        {
            group.Node.KillTweens();
            if (dragging)
                group.FadeTo(0, FadeDuration);
            else
                Tweens.Delay(FadeInDelay, () => group.FadeTo(1, FadeDuration)).SetLink(group.Node);
        }
    }
}
