/*
 * Lays out the header used below the lobby and attaches two components to it. HeaderBarPresenter
 * sets up the balance on its own, while HeaderBarNavigationPresenter only holds the title and the
 * buttons and goes back to the caller. The caller has to set the title and wire the clicks, since
 * neither is done here.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Home.Bars;

public static class HeaderBarTemplate
{
    /// <summary>Back and title on the left, the balance where chips fly to, and info and home on the right.</summary>
    public static Node Build(out HeaderBarNavigationPresenter navigation, params IEnumerable<Node> right) =>
        Bar([
                BackButton(out var back),
                Title(out var title).MaxWidth(560),
                CurrencyBox(out var chips, linkToShop: false).Named("Balance").At(0, 0),
                Spacer(),
                .. right,
                InfoButton(out var info),
                IconButton(out var home, MaterialIconKind.Home),
            ])
            .Named("Header")
            .With(new HeaderBarPresenter { SoftCurrencyInventoryItemWidget = chips })
            .With(
                new HeaderBarNavigationPresenter
                {
                    HeaderText = title,
                    BackButton = back,
                    HomeButton = home,
                    InfoButton = info,
                },
                out navigation
            );
}
