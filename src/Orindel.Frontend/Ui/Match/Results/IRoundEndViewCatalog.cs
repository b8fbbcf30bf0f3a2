using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>
/// A game's views that open as a round ends, each on its layer. They are made while the table opens, under the loading
/// fade, so that the first round's end opens them ready made instead of building them in a frame of play.
/// </summary>
public interface IRoundEndViewCatalog
{
    IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews { get; }
}
