/*
 * Checks small helpers that do not depend on each other: seat order, histograms, stored dates,
 * animator helpers and the safe area. The first three are plain calls, while the last two need a
 * headless host to move frames and time on.
 */
using Newtonsoft.Json;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// Counting goes round the table: from c at index 2 to a at index 0 among four players is 2
    /// seats. If either player is not in the list the result is -1.
    /// </summary>
    [Theory]
    [InlineData("c", "a", 2)]
    [InlineData("c", "c", 0)]
    [InlineData("c", "x", -1)]
    [InlineData("x", "a", -1)]
    public void SeatsAreCountedFromTheLocalPlayer(string local, string target, int seat) =>
        Assert.Equal(seat, ClientUtils.CalculateLocalPlayerOrder(["a", "b", "c", "d"], local, target));

    /// <summary>
    /// With a width of 50 from 0 to 500 there are ten buckets and one more for 500 and above. So
    /// -5, 0 and 49 fall into the first, 499 into the tenth, and 500 and 900 into the last.
    /// </summary>
    [Fact]
    public void AHistogramKeepsOutliersAtItsEnds() =>
        Assert.Equal(
            [3, 1, 0, 0, 0, 0, 0, 0, 0, 1, 2],
            MetricsUtil.CreateHistogram([-5, 0, 49, 50, 499, 500, 900], 50, 0, 500)
        );

    [Fact]
    public void ADateIsStoredAsUtcText()
    {
        var date = new DateTime(2027, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        var json = JsonConvert.SerializeObject((UDateTime)date);

        Assert.Equal("""{"dateTimeString":"2027-03-04T05:06:07Z"}""", json);
        Assert.Equal<DateTime>(date, JsonConvert.DeserializeObject<UDateTime>(json)!);
        // Text that is no date converts to DateTime.MinValue instead of throwing.
        Assert.Equal<DateTime>(DateTime.MinValue, new UDateTime { DateTimeString = "soon" });
    }

    [Fact]
    public void AnimatorHelpersFollowTheStates()
    {
        using var host = new HeadlessHost();
        var (byPath, byName, arm, exits) = (new Node(), new Node(), new Node(), 0);
        var animator = new Animator(State("Idle").On("Go", "Wave"), State("Wave", Clip(0.5f)).Then("Idle"));
        // The two entries differ only in how they name the state. Only the one with the full path,
        // layer included, takes effect: byPath is switched off while byName stays active.
        var activator = new AnimatorObjectActivator(animator)
        {
            OnEnter =
            [
                new("Base Layer.Wave") { ObjectStates = [(byPath, false)] },
                new("Wave") { ObjectStates = [(byName, false)] },
            ],
        };
        var bridge = new AnimatorToSkeletonBridge(animator, Clip(0.2f, "Wave").Rotate(arm, 0, 90));
        host.Show(new Node("Pet", byPath, byName, arm).With(animator, activator, bridge));

        // The dispatcher is disposed after the first Wave, so the second one leaves exits at 1.
        using (new AnimatorStateEventDispatcher(animator, AnimatorStateEventType.Exit, "Wave", () => exits++))
            Wave();
        Wave();
        Assert.Equal((1, false, true, 90), (exits, byPath.Active, byName.Active, arm.Rotation));

        void Wave()
        {
            // The trigger leads from Idle to Wave, which falls back to Idle by itself, so one
            // second covers both entering and leaving the state.
            animator.SetTrigger("Go");
            host.RunFor(1);
        }
    }

    [Fact]
    public void TheSafeAreaIsFollowedOnTheChosenAxes()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node().With(new UiSafeArea { EnableVertical = false }));
        // The edges take a tenth of the width on either side, giving anchors 0.1 and 0.9. The
        // vertical anchors stay at 0 and 1 because that axis is turned off.
        host.Stage.Screen.CoveredEdges = 128;
        host.Step();
        Assert.Equal((new Vector2(0.1f, 0), new Vector2(0.9f, 1)), (node.AnchorMin, node.AnchorMax));
    }
}
