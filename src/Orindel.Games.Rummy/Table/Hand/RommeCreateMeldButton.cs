using Orindel.Art.Kit.Buttons;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>Lies above a meld in the hand, and lays it down as soon as it is pressed.</summary>
public sealed class RommeCreateMeldButton : GenericButton
{
    private Tween? showTween;

    public event Action<int>? OnInteraction;

    public int Index { get; private set; }

    public void Init(int index)
    {
        (Index, Animate) = (index, false);
        Show(false);
    }

    public void Show(bool show)
    {
        if (show == Node.Active)
            return;

        showTween?.Kill();
        Node.Active = show;
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        if (show)
            showTween = group.FadeTo(1, 0.2f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            OnInteraction?.Invoke(Index);
    }
}
