/*
 * Checks that a particle burst is repeatable: the same emitter is run twice, each time on a host
 * of its own, and the two rendered pictures must match byte for byte.
 */
using Orindel.Engine.Hosting;
using Orindel.Engine.Nodes;
using Orindel.Engine.Particles;

namespace Orindel.Engine.Tests.Core;

public sealed class ParticleTests
{
    [Fact]
    public void ConfettiOnStagesOfOneSeedBurstsAlike()
    {
        Assert.Equal(Burst(), Burst());

        static byte[] Burst()
        {
            using var host = new HeadlessHost();
            host.Stage.Screen.Resize(640, 360);
            var confetti = new ParticleEmitter
            {
                Burst = 40,
                Speed = (200, 600),
                Spin = (-240, 240),
                Flutter = 1.6f,
            };
            host.Show(new Node("Confetti") { Size = new Vector2(240, 80) }.With(confetti));
            host.Step(20);
            // Without this count, two pictures with no particles in them would also be equal and
            // the test would pass.
            Assert.Equal(40, confetti.Count);
            using var picture = host.Render();
            return picture.Bytes;
        }
    }
}
