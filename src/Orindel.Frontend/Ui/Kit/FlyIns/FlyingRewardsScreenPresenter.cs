/*
 * Flies reward icons across the screen in answer to bus messages, for as long as the screen is
 * open. Each show message becomes a Flight, which derives the number of icons, their scale, the
 * scatter and the amount text from the style. Fly drops items that have nothing to show and calls
 * FlyIcon once per icon, which chains the icon's whole course into one tween sequence with local
 * functions as its callbacks. A flight to the screen's own targets also carries the target, which
 * its first icon shows, updates and finally lets hide.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;
using static Orindel.Frontend.Ui.Kit.FlyIns.FlyingRewardsStyle;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public sealed class FlyingRewardsScreenPresenter : UiPresenter
{
    /// <summary>
    /// Seconds between the starts of two icons: the last of 11 sets off 0.5 s after the first.
    /// </summary>
    private const float Stagger = 0.05f;
    private const float ScatterRadius = 75;

    public required Func<Node> IconTemplate { get; init; }
    public required Node Container { get; init; }
    public required FlyingRewardTargets FlyingRewardTargets { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Clips { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        ClearTargets();
        Bus.Subscribe<FlyingRewardsMessages.Show>(
            m => Fly(new Flight(m.Item, m.StartPos, m.EndPos, m.Style, m.Scale)),
            this
        );
        Bus.Subscribe<FlyingRewardsMessages.ShowTransforms>(FlyBetweenNodes);
        Bus.Subscribe<FlyingRewardsMessages.ShowDefaultOnTargets>(FlyToTargets);
        Bus.Subscribe<FlyingRewardsMessages.ClearTargets>(_ => ClearTargets(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void ClearTargets()
    {
        FlyingRewardTargets.HideAllTargets();
        FlyingRewardTargets.FillWithCurrentState();
    }

    private void FlyBetweenNodes(FlyingRewardsMessages.ShowTransforms m) =>
        Fly(new Flight(m.Item, m.StartPos.ScreenPosition, m.EndPos.ScreenPosition, m.Style, m.Scale, m.PlaySound));

    /// <summary>
    /// The end points are read once, here, so icons do not follow a target that moves during the
    /// flight. Without AllowMultiple the first match in the list's order is used.
    /// </summary>
    private void FlyToTargets(FlyingRewardsMessages.ShowDefaultOnTargets m)
    {
        foreach (var target in FlyingRewardTargets.GetTargets(m.Item.Id).Take(m.AllowMultiple ? int.MaxValue : 1))
        {
            var end = target.GetTargetTransform().ScreenPosition + m.Offset;
            Fly(
                new Flight(
                    m.Item,
                    m.StartPos?.ScreenPosition,
                    end,
                    m.Style,
                    m.Scale,
                    m.PlaySound,
                    target,
                    m.ShowItemWidget
                )
            );
        }
    }

    private void Fly(Flight flight)
    {
        var item = flight.Item;
        // An amount of 0 has nothing to fly. A negative amount passes this test.
        if (item.Amount == 0 || ItemConstants.IsTableTicketId(item.Id) || item.Id.IsAvatarFrameConfigString())
            return;

        for (var number = 0; number < flight.IconCount; number++)
            FlyIcon(flight, number);
    }

    private void FlyIcon(Flight flight, int number)
    {
        // Start and end come in screen coordinates and must be turned into the container's own,
        // because the icon moves as its child.
        var spawn = flight.Start is { } start ? Container.ScreenToLocal(start) : Container.Rect.Center;
        // The icon stays hidden until Spawn, since later icons wait for their turn with the node
        // already in place.
        var node = IconTemplate().Hidden().Scaled(flight.IconScale);
        Container.Add(node);
        node.LocalPosition = spawn;
        var icon = node.Require<FlyingRewardsItemView>();
        icon.Init(flight.Item, flight.ShowsAmount);

        // The first icon speaks for all of them to the target; every third makes a sound.
        var target = number == 0 ? flight.Target : null;
        // Of 11 icons, numbers 0, 3, 6 and 9 sound at spawn and at arrival; the take-off sounds
        // once, for number 0.
        var sounds = flight.PlaySound && number % 3 == 0;

        // A scattered first icon arrives after 0.5 + 0.5 + 0.6 = 1.6 s, which
        // FlyingRewardsConstants.Duration repeats, so change them together. A direct one skips the
        // scatter and the pause and arrives after 0.6 s.
        var motion = Tweens.Sequence().AppendInterval(number * Stagger).AppendCallback(Spawn);
        if (!flight.IsDirect)
            motion
                .Append(node.JumpLocalTo(spawn + ScatterRadius * RandomInUnitCircle(), 1, 0.5).SetEase(Ease.OutBounce))
                .AppendInterval(0.5);
        motion
            .AppendCallback(TakeOff)
            .Append(node.JumpLocalTo(Container.ScreenToLocal(flight.End), 10, 0.6).SetEase(Ease.InCubic))
            .AppendCallback(Arrive)
            .Append(node.ScaleTo(0.2f, 0.3))
            .SetLink(node)
            .OnComplete(Vanish);

        void Spawn()
        {
            node.Active = true;
            target?.OnSpawn(flight.ShowItemWidget);
            if (sounds)
                Audio.PlaySfx(Clips.FlyingRewardStart);
        }

        void TakeOff()
        {
            icon.TrailFx.Active = true;
            target?.OnStartFly();
            if (flight.PlaySound && number == 0)
                Audio.PlaySfx(Clips.FlyingRewardFly);
        }

        void Arrive()
        {
            (icon.ArrivalFx.Active, icon.TrailFx.Active) = (true, false);
            target?.OnArrive();
            if (sounds)
                Audio.PlaySfx(Clips.FlyingRewardArrive);
        }

        // Runs 0.3 s after the arrival, once the icon has shrunk. For the first icon this also
        // starts the target's delayed hiding, even while later icons are still in the air.
        void Vanish()
        {
            node.Destroy();
            target?.OnOver();
        }
    }

    /// <summary>
    /// The square root spreads the points evenly over the area; without it they would crowd around
    /// the middle. A draw of 0.25 gives a radius of 0.5, which holds a quarter of the circle.
    /// </summary>
    private Vector2 RandomInUnitCircle()
    {
        var (sin, cos) = float.SinCosPi(2 * Stage.Random.NextSingle());
        return new Vector2(cos, sin) * MathF.Sqrt(Stage.Random.NextSingle());
    }

    private sealed record Flight(
        Item Item,
        Vector2? Start,
        Vector2 End,
        FlyingRewardsStyle Style,
        float Scale,
        bool PlaySound = true,
        FlyingRewardTarget? Target = null,
        bool ShowItemWidget = true
    )
    {
        /// <summary>
        /// A value outside the enum gives 0 icons, so such a flight does nothing.
        /// </summary>
        public int IconCount =>
            Style switch
            {
                MultipleFew => 5,
                MultiplePlenty => 11,
                _ => Enum.IsDefined(Style) ? 1 : 0,
            };
        public float IconScale => Style is SingleBigWithoutText or SingleBigWithText ? 2 * Scale : Scale;
        public bool IsDirect => Style is SingleDirectWithoutText or SingleDirectWithText;
        /// <summary>
        /// The amount test applies to all three styles, because &amp;&amp; binds more loosely than
        /// the pattern: a single item flies without "+1".
        /// </summary>
        public bool ShowsAmount =>
            Style is SingleWithText or SingleBigWithText or SingleDirectWithText && Item.Amount > 1;
    }
}
