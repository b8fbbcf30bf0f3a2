namespace Orindel.Games.MauMau.Table.Cards;

/// <summary>A glow that pulses behind a player's last card until it is played or the call is gone.</summary>
public sealed class MauMauLastCardEffectView : Component
{
    private const float PulseSeconds = 0.6f;

    private Tween? pulse;

    public required Node Glow { get; init; }

    public bool IsShowing { get; private set; }

    public void ShowEffect()
    {
        if (IsShowing)
            return;
        IsShowing = true;
        Glow.Active = true;
        Glow.KillTweens();
        Glow.Scale = Vector2.One;
        pulse = Glow.ScaleTo(1.12f, PulseSeconds, Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo).SetLink(Node);
    }

    /// <summary>The call was taken back: the glow goes quickly.</summary>
    public void CancelEffect() => Stop(0.15f);

    /// <summary>The card was played: the glow fades as it lands.</summary>
    public void FinishEffect() => Stop(0.4f);

    private void Stop(float seconds)
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        pulse?.Kill();
        pulse = null;
        Glow.FadeTo(0, seconds)
            .OnComplete(() =>
            {
                if (IsShowing || Glow.IsDestroyed)
                    return;
                Glow.Active = false;
                Glow.Require<CanvasGroup>().Alpha = 1;
            });
    }
}
