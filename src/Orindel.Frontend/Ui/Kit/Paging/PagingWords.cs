using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Kit.Paging;

public static class PagingWords
{
    /// <summary>Give it a size; its dots hang below that.</summary>
    public static Node Carousel(CarouselWidget carousel)
    {
        var window = new Node("Pages").Clipped(32).Fill();
        var dots = Pagination(out var pagination).Dock(Edge.Bottom, 0, -60).Hidden();
        (carousel.Container, carousel.PaginationWidget) = (window, pagination);
        return new Node("Carousel", new Node(ButtonExtensions.WrapperName, window).Fill(), dots).With(
            new HitArea(),
            carousel
        );
    }

    public static Node Pagination(out PaginationWidget pagination, bool arrows = false)
    {
        var dots = Row().Named("Dots").Gap(0).Height(36).ClickThrough();
        Button? left = null,
            right = null;
        return Row(
                arrows
                    ?
                    [
                        Arrow(MaterialIconKind.ChevronLeft, out left),
                        dots,
                        Arrow(MaterialIconKind.ChevronRight, out right),
                    ]
                    : [dots]
            )
            .Named("Pagination")
            .With(
                new PaginationWidget
                {
                    DotTemplate = Dot,
                    PaginationContainer = dots,
                    ButtonLeft = left,
                    ButtonRight = right,
                },
                out pagination
            );
    }

    // The room stays when the arrow hides, so the dots keep their place.
    private static Node Arrow(MaterialIconKind icon, out Button button) =>
        Stack(IconButton(out _, icon, Palette.Sky, 72).As(out button)).Size(88, 76);

    // A page dot is never interactable, and so must not dim as other toggles do.
    private static Node Dot()
    {
        var dot = PageDot(out var toggle);
        toggle.StateChanged += _ => dot.Faded(1);
        return dot;
    }
}
