using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>
/// Opens and closes a view with clips; without one that step ends at once. A view that is opened again before its
/// closing has moved stands open as it was, with no opening to play.
/// </summary>
public sealed class ClipUiPresenterAnimation(AnimationClip? openClip, AnimationClip? closeClip)
    : Component,
        IUiPresenterAnimation
{
    public void PlayOpenAnimation(Action animationComplete)
    {
        var isTakenBack =
            closeClip is not null
            && Node.Get<ClipPlayer>() is { IsPlaying: true, Time: 0 } player
            && player.Clip == closeClip;
        Node.PlayClip(openClip, animationComplete, isTakenBack ? openClip?.Length ?? 0 : 0);
    }

    public void PlayCloseAnimation(Action animationComplete) => Node.PlayClip(closeClip, animationComplete);
}
