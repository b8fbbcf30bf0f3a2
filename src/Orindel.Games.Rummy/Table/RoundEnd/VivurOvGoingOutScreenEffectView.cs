/*
 * Waits for the card discarded while the client is in the GoingOut state, then plays three sounds
 * and shakes a node, each in its own routine. The delays all count from the same CardDiscarded
 * message, so they are points on one timeline and not gaps between effects. The shake moves the
 * node through its Shift, which returns to zero when the shake ends or the view is disabled.
 */
using System.Collections;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.RoundEnd;

/// <summary>The sounds of the local player's last card, and the shake of the table when it lands.</summary>
public sealed class VivurOvGoingOutScreenEffectView : UiChildPresenter
{
    public required Node Shaken { get; init; }
    public float ScreenShakeDuration { get; init; } = 0.5f;
    public float ScreenShakeDelay { get; init; } = VivurOvDiscardPileView.GoingOutAnimationTime;
    public float SparkleAudioDelay { get; init; }
    public float SwishAudioDelay { get; init; } = 1.44f;
    public float SlamAudioDelay { get; init; } = 1.65f;

    /// <summary>The shake's reach, in canvas units, from its start (0) to its end (1).</summary>
    public Curve Curve { get; init; } = Curve.Through((0, 24), (0.4f, 10), (1, 0));

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private VivurOvAudioCatalog AudioCatalog { get; set; } = null!;

    /// <summary>
    /// Subscribed from creation to destruction, so messages also arrive while the view is disabled;
    /// the handler therefore checks IsActiveAndEnabled.
    /// </summary>
    protected override void OnCreated() => Bus.Subscribe<CardDiscarded>(OnCardDiscarded);

    /// <summary>
    /// A shake interrupted halfway would otherwise leave the node displaced.
    /// </summary>
    protected override void OnDisabled() => Shaken.Shift = Vector2.Zero;

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    private void OnCardDiscarded(CardDiscarded message)
    {
        if (Model.RommeClientState != RommeClientState.GoingOut || !IsActiveAndEnabled)
            return;

        this.StartRoutine(Play(AudioCatalog.GoingOutLastCardSparkle, SparkleAudioDelay));
        this.StartRoutine(Play(AudioCatalog.GoingOutLastCardSwish, SwishAudioDelay));
        this.StartRoutine(Play(AudioCatalog.GoingOutLastCardSlam, SlamAudioDelay));
        this.StartRoutine(Shake());
    }

    private IEnumerator Play(AudioClipDefinition sound, float delay)
    {
        yield return Wait.Seconds(delay);
        Audio.PlaySfx(sound);
    }

    private IEnumerator Shake()
    {
        yield return Wait.Seconds(ScreenShakeDelay);
        // Each frame picks a random direction and a random share of the curve's reach. With the
        // defaults, 0.2 s into the 0.5 s shake gives 0.2 / 0.5 = 0.4, where the curve is 10, so
        // the shift is at most 10 units long.
        for (var elapsed = 0f; elapsed < ScreenShakeDuration; elapsed += Stage.Time.Delta)
        {
            var (sin, cos) = MathF.SinCos(Stage.Random.NextSingle() * MathF.Tau);
            Shaken.Shift =
                new Vector2(cos, sin) * Curve.Evaluate(elapsed / ScreenShakeDuration) * Stage.Random.NextSingle();
            yield return null;
        }

        Shaken.Shift = Vector2.Zero;
    }
}
