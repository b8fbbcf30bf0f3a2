/*
 * Assembles popups that explain something page by page. InfoPopup builds the frame, collects its
 * controls through out variables, puts them into the caller's presenter and attaches that to the
 * popup node. InfoPage lays out one page, and AsInfoHeader turns a title node into the header that
 * the presenter listens to.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

public static class InfoWords
{
    /// <summary>A whole popup of pages, each about 1300 by 620.</summary>
    public static Node InfoPopup(GenericPagesInfoScreenPresenter presenter, Node title, params IEnumerable<Node> pages)
    {
        var popup = Popup(
            1400,
            940,
            title,
            CloseButton(out var close),
            Pager(out var pager, pages),
            Row(
                    Pagination(out var pagination, arrows: true),
                    PrimaryButton(out var done, "Generic.Ok").Compact().Dock(Edge.Right)
                )
                .Height(80)
                .Wide()
        );
        // The presenter needs its four parts before its OnLoaded runs, because it subscribes to
        // them there, so they are assigned before it is attached.
        title.AsInfoHeader(close, out var header);
        (presenter.InfoHeaderBarPresenter, presenter.Pager) = (header, pager);
        (presenter.PaginationWidget, presenter.AlternativeCloseButton) = (pagination, done);
        return popup.With(presenter);
    }

    /// <summary>A page of an <see cref="InfoPopup"/>: a picture above a heading and a few lines.</summary>
    public static Node InfoPage(Node picture, string headingKey, string bodyKey, params object?[] bodyParameters) =>
        Column(
                Well(picture).Wide().Flex(),
                Heading(headingKey),
                Body(bodyKey, bodyParameters).Top().MinHeight(132).MaxWidth(1160)
            )
            .Named("Page")
            .Pad(16, 0);

    /// <summary>
    /// The title node must carry a Label, which Require fetches; the header component is added to
    /// that same node.
    /// </summary>
    public static Node AsInfoHeader(this Node title, GenericButton close, out InfoHeaderBarPresenter header) =>
        title.With(new InfoHeaderBarPresenter { HeaderText = title.Require<Label>(), CloseButton = close }, out header);
}
