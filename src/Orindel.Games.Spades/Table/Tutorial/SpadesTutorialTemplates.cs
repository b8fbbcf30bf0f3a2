/*
 * Builds the tutorial's three popups and couples each with the presenter that completes its step.
 * Steps pairs step ids with template functions; each template puts a Bubble into a Talk overlay
 * and gives the bubble's button to the presenter. The welcome and partner popups do not lead on by
 * themselves: the round set-up and bidding commands listen for their completion and decide what
 * follows. The target score popup gets its text from its own presenter just before it opens.
 */
using Orindel.Art.People;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Table.Tutorial;

/// <summary>The tutorial's popups: the host's welcome, the target score by the info panel, and the partner.</summary>
internal static class SpadesTutorialTemplates
{
    private static readonly Color Shade = Palette.Night.WithAlpha(0.55f);

    /// <summary>
    /// The order here does not set the order of the steps, which SpadesTutorial.ProvideOrderedSteps
    /// does. A step without an entry, such as TargetScoreMoveIn, gets a null view from CreateStep.
    /// </summary>
    public static IReadOnlyList<SpadesTutorialStepUiViewDefinition> Steps() =>
        [
            new(SpadesTutorialStepId.Welcome, Welcome),
            new(SpadesTutorialStepId.TargetScore, TargetScore),
            new(SpadesTutorialStepId.TeamMember, TeamMember),
        ];

    // The deal starts when the welcome is done; the bidding turn leads on from there.
    private static Node Welcome() =>
        Talk(
                Bubble(
                    out var next,
                    "CoreGame.Ftue.Welcome.SpeechBubble",
                    out _,
                    Title("CoreGame.Ftue.Welcome.Title").Tint(Palette.Sky)
                ),
                withHost: true
            )
            .With(
                new InteractiveTutorialPopupBasePresenter
                {
                    CompleteTutorialStepButton = next,
                    ProceedToNextTutorialStep = false,
                }
            );

    /// <summary>
    /// The key is null because the text needs the match's numbers; the label goes to the presenter,
    /// which fills it in.
    /// </summary>
    private static Node TargetScore() =>
        Talk(Bubble(out var next, null, out var text).Dock(Edge.Bottom, 0, 24), withHost: false)
            .With(new SpadesTargetScorePopupPresenter { CompleteTutorialStepButton = next, SpeechBubbleText = text });

    // The last step in team mode: completing it lets the bid be asked for.
    private static Node TeamMember() =>
        Talk(
                Bubble(out var next, "CoreGame.Ftue.TeamMember.SpeechBubble", out _).Dock(Edge.Top, 0, 290),
                withHost: false
            )
            .With(
                new InteractiveTutorialPopupBasePresenter
                {
                    CompleteTutorialStepButton = next,
                    ProceedToNextTutorialStep = false,
                }
            );

    /// <summary>
    /// The button and the label come back as out parameters so that the caller can wire them to a
    /// presenter. Without a title no child is added for it.
    /// </summary>
    private static Node Bubble(out GenericButton next, string? key, out Label text, Node? title = null) =>
        Panel(
                Palette.Paper,
                [
                    .. title is null ? Array.Empty<Node>() : [title],
                    Body(out text, key).MaxWidth(720),
                    PrimaryButton(out next, "CoreGame.Ftue.GotIt").Named("NextButton"),
                ]
            )
            .Gap(24)
            .Pad(48, 36)
            .Width(820)
            .Named("SpeechBubble");

    /// <summary>
    /// With the host, the speech is docked here, clear of the picture; without, it keeps the dock
    /// its caller gave it, so such a caller must dock it first.
    /// </summary>
    private static Node Talk(Node speech, bool withHost)
    {
        var popup = Overlay([
            new Node("Backdrop").With(new Image { Color = Shade }).Cover(),
            .. withHost ? [Picture(Host.Speaker).Size(520, 620).Dock(Edge.BottomLeft, 80, 0)] : Array.Empty<Node>(),
            withHost ? speech.Dock(Edge.Bottom, 200, 260) : speech,
        ]);
        // The whole popup fades, but only the speech grows, so the backdrop covers the screen at
        // full size from the first frame. Closing is a shorter fade alone.
        return popup.With(
            new ClipUiPresenterAnimation(
                Clip(0.2f).Fade(popup, 0, 1).Scale(speech, 0.85f, 1, Ease.OutBack),
                Clip(0.15f).Fade(popup, 1, 0)
            )
        );
    }
}

/// <summary>Names the match's target scores, which depend on the mode.</summary>
public sealed class SpadesTargetScorePopupPresenter : InteractiveTutorialPopupBasePresenter
{
    /// <summary>
    /// Must be the label inside this popup's own bubble, or the visible text stays unset.
    /// </summary>
    public required Label SpeechBubbleText { get; init; }

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        // The values may be null; the interpolated strings are then empty, and the text opens with
        // gaps where the scores would stand.
        var values = Model.CoreGameConfigValues;
        SpeechBubbleText.Text = Texts.GetText(
            "CoreGame.Ftue.TargetScore.SpeechBubble",
            [$"{values?.PositiveTargetScore}", $"{values?.NegativeTargetScore}"]
        );
        base.OnBeforeOpen();
    }
}
