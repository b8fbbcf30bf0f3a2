/*
 * Checks the lobby's table tiles by starting the app in development at 10 and at 3, then searching
 * its scenes for the drop widgets.
 */
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Stickers.Tests;

public sealed class TableDropTests
{
    [Fact]
    public void The_lobbys_table_tiles_show_the_packs_that_their_tables_drop()
    {
        using var app = Collectors.InDevelopment(10);
        var widgets = app.Host.Stage.Scenes.FindAll<CollectionsTableDropWidget>().ToList();
        // Assert.All passes on an empty list, so a lobby without widgets has to fail here.
        Assert.NotEmpty(widgets);
        Assert.All(widgets, widget => Assert.True(widget.IsVisible));

        // The packs show from the least likely to the likeliest.
        var tile = widgets[0];
        var shown = tile
            .Slots.Single(slot => slot.Container.Active)
            .Icons.Select(icon => icon.Node.Require<Image>().Sprite?.Name)
            .ToList();
        // A repeated name makes the distinct count smaller; two icons without a sprite would do so
        // too, as both give null.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void Without_a_season_no_tile_shows_packs()
    {
        using var app = Collectors.InDevelopment(3);
        Assert.DoesNotContain(app.Host.Stage.Scenes.FindAll<CollectionsTableDropWidget>(), widget => widget.IsVisible);
    }
}
