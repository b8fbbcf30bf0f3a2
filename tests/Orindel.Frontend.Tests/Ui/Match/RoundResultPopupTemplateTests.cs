/*
 * Builds the round result popup from its template with a bare presenter, plays the animation of
 * the final line, and checks that it ends visible, at full scale and in the state that fits the
 * outcome.
 */
using Orindel.Frontend.Tests.UiKit;
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Frontend.Tests.Ui.Match;

public sealed class RoundResultPopupTemplateTests : UiKitTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_final_line_grows_to_its_full_size_for_a_winner_as_for_a_loser(bool isWinner)
    {
        RoundResultPopupParts parts = null!;
        Host.Show(
            RoundResultPopupTemplate.Build(
                built =>
                {
                    // The template hands over its parts while building, which is the test's way to
                    // reach them.
                    parts = built;
                    return new Presenter();
                },
                player => new PlayerResultWidget { OpenDetailsButton = player.Details, AvatarWidget = player.Avatar }
            )
        );
        Host.Step();

        // Set before Show, so the outcome is known when the animation starts.
        parts.GameResultInfo.SetBool("IsWinner", isWinner);
        parts.GameResultInfo.SetBool("Show", true);
        Host.RunFor(1);

        Assert.True(parts.LostText.Node.ActiveInHierarchy);
        Assert.Equal(Vector2.One, parts.LostText.Node.Scale);
        Assert.Equal(isWinner ? "Won" : "Shown", parts.GameResultInfo.StateName);
    }

    private sealed class Presenter : Component;
}
