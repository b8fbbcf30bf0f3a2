/*
 * Builds the nodes of two particle effects, each a ParticleEmitter with its settings fixed here.
 * Both leave their parent's layout: the confetti through At, which docks its 240 by 80 box on the
 * parent's centre, the sparkles through Cover, which stretches them over the parent. Both carry an
 * IntendedOverlap that gives the reason for lying over other content.
 */
namespace Orindel.Art.Kit;

public static partial class Words
{
    /// <summary>Bursts from the middle of its parent whenever it is shown; it takes no room.</summary>
    public static Node Confetti() =>
        new Node("Confetti")
            .With(
                new ParticleEmitter
                {
                    Colors = [Palette.Gold, Palette.Go, Palette.Sky, Palette.Berry, Palette.Plum, Palette.Paper],
                    Burst = 130,
                    Lifetime = (2.2f, 3.4f),
                    Speed = (600, 2400),
                    Size = (18, 30),
                    Spin = (-240, 240),
                    Spread = 170,
                    Gravity = 800,
                    Drag = 2.4f,
                    Flutter = 1.6f,
                }
            )
            .With(new IntendedOverlap("confetti bursts over what it celebrates"))
            .Size(240, 80)
            .At(0, 0);

    /// <summary>
    /// The same node, with its emitter handed out for the caller to adjust; As finds it on the node
    /// itself and would throw if there were none.
    /// </summary>
    public static Node Confetti(out ParticleEmitter emitter) => Confetti().As(out emitter);

    /// <summary>Twinkles all over its parent, thirty times a second, which a twinkle needs no more than.</summary>
    public static Node Sparkles() =>
        new Node("Sparkles")
            .With(
                new ParticleEmitter
                {
                    Sprite = Shapes.Sparkle,
                    Colors = [Color.White, Palette.Gold.Lighter(0.5f)],
                    Rate = 6,
                    StepsPerSecond = 30,
                    Loop = true,
                    Lifetime = (0.7f, 1.2f),
                    Speed = (0, 24),
                    Size = (24, 52),
                    SizeOverLife = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
                }
            )
            .With(new IntendedOverlap("sparkles twinkle over what they adorn"))
            .Cover();
}
