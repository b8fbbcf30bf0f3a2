using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Canasta.Table.Cards;

/// <summary>The glow that the tutorial puts on a card to play; it pulses while it shows.</summary>
public sealed class CanastaCardHighlightView : Component
{
    private Node? highlight;

    public bool IsShowing => highlight is not null;

    public void ShowEffect()
    {
        Node.Active = true;
        if (highlight is null)
            Node.Add(highlight = Template());
    }

    public void HideEffect()
    {
        if (highlight is null)
            return;
        Node.DestroyChildren();
        highlight = null;
        Node.Active = false;
    }

    private static Node Template()
    {
        var glow = Layer(Shapes.Outline(CardArt.Radius, 9), Palette.Sky).Named("Highlight");
        return glow.With(new Animator(State("Pulse", Clip(1.2f).Loop().Fade(glow, (0, 1), (0.6f, 0.45f), (1.2f, 1)))));
    }
}

/// <summary>
/// Marks the last card a player holds: it pulses until the card reaches a pile ("OnFinish", a burst) or the player's
/// chance has gone ("OnCancel", a fade); either way the effect's own animation removes it. A new turn cancels it.
/// </summary>
public sealed class CanastaLastCardEffectPresenter : Component
{
    public const string Finished = "Finished";

    private Node? effect;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public bool IsShowing => effect is not null;

    public void ShowEffect()
    {
        if (effect is null)
            Node.Add(effect = Template());
    }

    public void CancelEffect() => Trigger("OnCancel");

    public void ShowEffectFinish() => Trigger("OnFinish");

    public void KillEffect()
    {
        effect?.Destroy();
        effect = null;
    }

    protected override void OnCreated() =>
        Bus.Subscribe<CanastaCoreGameBusMessages.TurnStarted>(_ => CancelEffect(), this);

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    private void Trigger(string trigger)
    {
        if (effect is null)
            return;
        effect.Require<Animator>().SetTrigger(trigger);
        effect = null;
    }

    private static Node Template()
    {
        var glow = Layer(CardArt.Glow, Palette.Go).Named("LastCardEffect");
        var animator = new Animator(
            State("Show", Clip(0.25f).Fade(glow, 0, 1)).Then("Pulse"),
            State("Pulse", Clip(1f).Loop().Fade(glow, (0, 1), (0.5f, 0.55f), (1, 1)))
                .On("OnCancel", "Cancel")
                .On("OnFinish", "Finish"),
            State("Cancel", Clip(0.3f).Fade(glow, 1, 0).Raise(0.3f, Finished)),
            State("Finish", Clip(0.4f).Scale(glow, 1, 1.35f, Ease.OutCubic).Fade(glow, 1, 0).Raise(0.4f, Finished))
        );
        animator.OnEvent(Finished, glow.Destroy);
        return glow.With(animator);
    }
}
