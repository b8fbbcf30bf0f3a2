/*
 * Shows a ribbon that tells who went out, plays the matching sound and reports on the bus when the
 * ribbon is done. Build makes two hidden ribbons and an animator that rests in Idle. Setting the
 * UI data fires one of two triggers, which takes the animator from Idle into that ribbon's state;
 * the state then returns to Idle by itself. Leaving it raises StateExited, on which the presenter
 * publishes GoingOutBannerAnimationFinished.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Canasta.Table.Audio;
using static Orindel.Engine.Animation.AnimationWords;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Screens;

public sealed record GoingOutBannerUiData(string RoundWinnerName, bool IsLocalPlayerRoundWinner) : IUiData;

/// <summary>Tells who went out: the local player's banner when they did, the opponents' otherwise.</summary>
public sealed class GoingOutBannerPresenter : UiPresenter<GoingOutBannerUiData>
{
    /// <summary>
    /// SetTrigger takes this name and LostBanner; IsName takes the state names below, which differ
    /// from them only by a space.
    /// </summary>
    public const string WinBanner = "WinBanner";
    public const string LostBanner = "LostBanner";
    public const string WinBannerAnimationName = "Win Banner";
    public const string LostBannerAnimationName = "Lost Banner";

    public required Animator Animator { get; init; }
    public required Label LocalPlayerText { get; init; }
    public required Label OpponentText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    public static Node Build()
    {
        var won = Ribbon(Title(out var local), Palette.Gold).Named("WinBanner").Hidden();
        var lost = Ribbon(Title(out var opponent), Palette.Stone).Named("LostBanner").Hidden();
        // The banner grows from 0.4 to 1.1 of its size in 0.25 s and settles at 1 by 0.4 s; it is
        // opaque from 0.2 to 1.3 s and gone at 1.6 s. The other is hidden because both share one
        // stack.
        AnimationClip Show(Node banner, Node other) =>
            Clip(1.6f)
                .Hide(other)
                .Show(banner)
                .Scale(banner, (0, 0.4f), (0.25f, 1.1f), (0.4f, 1))
                .Fade(banner, (0, 0), (0.2f, 1), (1.3f, 1), (1.6f, 0));
        var animator = new Animator(
            State("Idle", Clip(0).Hide(won).Hide(lost))
                .On(WinBanner, WinBannerAnimationName)
                .On(LostBanner, LostBannerAnimationName),
            State(WinBannerAnimationName, Show(won, lost)).Then("Idle"),
            State(LostBannerAnimationName, Show(lost, won)).Then("Idle")
        );
        return Overlay(Stack(won, lost).Named("GoingOutBanner").Width(1000))
            .ClickThrough()
            .With(
                animator,
                new GoingOutBannerPresenter
                {
                    Animator = animator,
                    LocalPlayerText = local,
                    OpponentText = opponent,
                }
            );
    }

    /// <summary>
    /// Paired with the removal in OnBeforeClose; without that, reopening would add the handler
    /// again and publish the finish twice.
    /// </summary>
    protected override void OnBeforeOpen() => Animator.Listener.StateExited += OnStateExit;

    protected override void OnBeforeClose() => Animator.Listener.StateExited -= OnStateExit;

    protected override void OnSetUiData()
    {
        var isWinner = UiData.IsLocalPlayerRoundWinner;
        Animator.SetTrigger(isWinner ? WinBanner : LostBanner);
        Audio.PlaySfx(isWinner ? Sounds.LastCardWon : Sounds.LastCardLost);
        SetText();
    }

    /// <summary>Only the shown banner's text is set; the other keeps its own.</summary>
    private void SetText()
    {
        // Escaped so that markup characters in a player's name show as plain text.
        var name = RichText.Escape(UiData.RoundWinnerName);
        if (UiData.IsLocalPlayerRoundWinner)
            L10N.SetText(LocalPlayerText, "CoreGame.Notification.LastCardDiscarded.OwnPlayer", [name]);
        else
            L10N.SetText(OpponentText, "CoreGame.Notification.LastCardDiscarded.Opponent", [name]);
    }

    private void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // Idle is exited too, just as a banner starts, so without this check the finish would be
        // published too early.
        if (stateInfo.IsName(WinBannerAnimationName) || stateInfo.IsName(LostBannerAnimationName))
            Bus.Publish(new GoingOutBannerAnimationFinished());
    }
}
