namespace Orindel.Games.Rummy.Table.Cards;

/// <summary>Holds the effect on a player's last card. Once finished or cancelled, the effect removes itself.</summary>
public class RommeLastCardEffectView : Component
{
    private Node? effect;

    public required Func<Node> EffectTemplate { get; init; }

    public bool IsShowing => effect is not null;

    public void ShowEffect()
    {
        if (effect is null)
            Node.Add(effect = CreateEffect());
    }

    public void ShowEffectFinish() => Release("OnFinish");

    public void CancelEffect() => Release("OnCancel");

    public void KillEffect()
    {
        Node.DestroyChildren();
        effect = null;
    }

    protected virtual Node CreateEffect() => EffectTemplate();

    private void Release(string trigger)
    {
        effect?.Require<Animator>().SetTrigger(trigger);
        effect = null;
    }
}
