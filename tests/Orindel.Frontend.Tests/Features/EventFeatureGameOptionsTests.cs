/*
 * Checks that `Template` hands back the game's own view factory for an id listed in `Views`, and
 * otherwise the shared factory passed in, also when the options were made without any views.
 */
using Orindel.Frontend.Features.Events;

namespace Orindel.Frontend.Tests.Features;

public sealed class EventFeatureGameOptionsTests
{
    [Fact]
    public void A_game_overrides_only_the_event_views_that_look_different_in_it()
    {
        Node Shared() => new("shared");
        Node Own() => new("own");
        var options = new EventFeatureGameOptions(
            Views: new Dictionary<string, Func<Node>> { ["event_tandem_event_main_0"] = Own }
        );

        Assert.Equal("own", options.Template("event_tandem_event_main_0", Shared)().Name);
        Assert.Equal("shared", options.Template("event_single_home_event_main_0", Shared)().Name);
        Assert.Equal("shared", new EventFeatureGameOptions().Template("event_tandem_event_main_0", Shared)().Name);
    }
}
