/*
 * Shows stub popups on the stage and checks which of them the popup steps close, which they leave
 * alone and what they log. Register describes the stubs to the container before the host is built,
 * and the steps find them through those entries. A popup destroys its own node when clicked, so
 * IsDestroyed tells whether a step pressed it.
 */
using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Tests;

/// <summary>The generic popup steps, over popups that features register as the app's own features do.</summary>
public sealed class PopupStepsTests() : HarnessTestBase(register: Register)
{
    [Fact]
    public void The_generic_step_closes_the_first_generic_popup_in_order_and_leaves_the_rest_to_their_own_steps()
    {
        // Clubs is registered too, but under a name of its own, and the generic step has to pass
        // it over.
        var (info, unlock, clubs) = (Beside(new LeagueInfo(), -1), Beside(new Unlock(), 0), Beside(new Clubs(), 1));

        // One call closes one popup: LeagueInfo now, Unlock in the next call.
        Assert.True(Host.Run(Tester.ClickAnyGenericOptionalPopups(), seconds: 60));
        Assert.True((info.Node.IsDestroyed, unlock.Node.IsDestroyed) is (true, false));
        Assert.True(Host.Run(Tester.ClickAnyGenericOptionalPopups(), seconds: 60));
        // Leaves only the third call's lines to count. It finds nothing to close and so waits for
        // each candidate in turn, 3 + 2 = 5 waits.
        Lines.Clear();

        Assert.False(Host.Run(Tester.ClickAnyGenericOptionalPopups(), seconds: 60));
        Assert.False(clubs.Node.IsDestroyed);
        // The app's three and the features' two generic popups, a second each.
        Assert.Equal(5, Lines.Count(line => line.StartsWith("Waiting for possible ")));
        Assert.DoesNotContain(Lines, line => line.Contains(nameof(Clubs)));
    }

    [Fact]
    public void The_optional_step_knows_the_generic_popups_close_buttons_and_leaves_the_screen_one_leads_to()
    {
        var info = Beside(new LeagueInfo(), -1);
        // Clicking the popup brings up the screen named in its LeadsTo entry. The step must close
        // that as well, so no LeagueScreen may remain afterwards.
        info.Clicked += () => Show(new LeagueScreen(), "Screen");
        var clubs = Beside(new Clubs(), 1);

        Assert.True(Host.Run(Tester.ClickOptionalPopupButton<LeagueInfo>(), seconds: 60));
        Assert.True(info.Node.IsDestroyed);
        Assert.Empty(Host.Stage.Scenes.FindAll<LeagueScreen>());
        Assert.Contains("Returning from League Screen if optional popup was LeagueInfo", Lines);

        // Being registered is not enough: the step does not know Clubs as a generic popup, so it
        // reports false and carries on without clicking.
        Assert.False(Host.Run(Tester.ClickOptionalPopupButton<Clubs>(), seconds: 60));
        Assert.False(clubs.Node.IsDestroyed);
        Assert.EndsWith($"No {typeof(Clubs).FullName} screen, continuing", Lines.Last());
    }

    [Fact]
    public void The_clubs_season_end_is_closed_when_it_shows_and_passed_by_when_it_does_not()
    {
        // Nothing shows yet, so this call has to give up by itself within the ten seconds. Both
        // calls log the same line, hence the count of two.
        Host.Run(Tester.AbortPossibleClubsSeasonEnd(), seconds: 10);
        var end = Show(new SeasonEnd());

        Host.Run(Tester.AbortPossibleClubsSeasonEnd(), seconds: 10);

        Assert.True(end.Node.IsDestroyed);
        Assert.Equal(2, Lines.Count(line => line == "Wait for possible clubs season end flow"));
    }

    /// <summary>
    /// Grouping commas, a leading sign and surrounding spaces are accepted. Text that is not wholly
    /// a number, such as "40 points", gives 0 and not 40.
    /// </summary>
    [Theory]
    [InlineData("1,250", 1250)]
    [InlineData("-1,250", -1250)]
    [InlineData(" +40 ", 40)]
    [InlineData("40 points", 0)]
    public void A_grouped_amount_is_read_with_its_sign(string text, int value) =>
        Assert.Equal(value, Host.Show(Body().Says(text)).Require<Label>().ExtractValueFromCommaSeparated());

    /// <summary>Side by side, so that none covers another.</summary>
    private T Beside<T>(T popup, int place)
        where T : Popup
    {
        // Places -1, 0 and 1 become -400, 0 and 400. With the default width of 200 that leaves
        // gaps of 200.
        Show(popup, typeof(T).Name).Node.AnchoredPosition = new Vector2(place * 400, 0);
        return popup;
    }

    private static void Register(ContainerBuilder builder)
    {
        // Entries are added under the base type, so that popups of different types form one
        // collection. The selector picks the button to press, here the popup itself.
        builder.AddEntry<TestPopup>(
            new TestPopup<LeagueInfo>(TestPopupNames.LeagueInfo, TestPopupPositions.LeagueInfo, popup => popup)
            {
                LeadsTo = new TestPopup<LeagueScreen>("League Screen", 0, screen => screen),
            }
        );
        builder.AddEntry<TestPopup>(
            new TestPopup<Unlock>(
                TestPopupNames.CollectionsUnlockOnboarding,
                TestPopupPositions.CollectionsUnlockOnboarding,
                popup => popup
            )
        );
        builder.AddEntry<TestPopup>(new TestPopup<Clubs>("ClubsInfo", TestPopupPositions.ClubsInfo, popup => popup));
        builder.AddEntry<TestPopup>(
            new TestPopup<SeasonEnd>(
                TestPopupNames.ClubsSeasonEndResult,
                TestPopupPositions.ClubsSeasonEndResult,
                popup => popup
            )
        );
    }

    /// <summary>A popup that is its own close button.</summary>
    private abstract class Popup : Button
    {
        protected Popup() => Clicked += () => Node.Destroy();
    }

    private sealed class LeagueInfo : Popup;

    private sealed class LeagueScreen : Popup;

    private sealed class Unlock : Popup;

    private sealed class Clubs : Popup;

    private sealed class SeasonEnd : Popup;
}
