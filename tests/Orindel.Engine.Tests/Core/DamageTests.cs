using Orindel.Engine.Drawing;
using Orindel.Engine.Rendering;

namespace Orindel.Engine.Tests.Core;

public sealed class DamageTests
{
    public static TheoryData<Rect[], Rect[]> Cases =>
        new()
        {
            // Apart: each is drawn on its own.
            { [new(0, 0, 10, 10), new(50, 0, 10, 10)], [new(0, 0, 10, 10), new(50, 0, 10, 10)] },
            // Side by side and overlapping: the union is smaller than the two.
            { [new(0, 0, 10, 10), new(5, 0, 10, 10)], [new(0, 0, 15, 10)] },
            // One inside the other.
            { [new(0, 0, 100, 100), new(10, 10, 5, 5)], [new(0, 0, 100, 100)] },
            // An L of two thin strips: the box around them would be four times their pixels.
            { [new(0, 0, 100, 10), new(0, 0, 10, 100)], [new(0, 0, 100, 10), new(0, 0, 10, 100)] },
            // A third that overlaps both strips and fills their corner joins all three.
            { [new(0, 0, 100, 10), new(0, 0, 10, 100), new(0, 0, 100, 100)], [new(0, 0, 100, 100)] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OverlappingChangesAreJoinedOnlyWhereThatDrawsNoMore(Rect[] changes, Rect[] regions)
    {
        var damage = new Damage();
        foreach (var change in changes)
            damage.Add(change);

        Assert.Equal(regions, damage.Regions.ToArray());
    }

    [Fact]
    public void TooManyChangesAreJoinedWhereThatWastesLeast()
    {
        var damage = new Damage();
        for (var index = 0; index < 9; index++)
            damage.Add(new Rect(index * 100, 0, 10, 10));

        Assert.Equal(8, damage.Regions.Length);
        Assert.Contains(new Rect(700, 0, 110, 10), damage.Regions.ToArray());
    }
}
