/*
 * Lays out the window in which the user picks the outcome of a simulated payment: the product with
 * its price, the two main buttons and, below a divider, the rarer outcomes. The buttons leave the
 * layout through out variables, and the StoreWindow attached at the end wires their clicks.
 */
using Orindel.Art.Kit;

namespace Orindel.Platform.Stores;

public static class StoreDialogTemplate
{
    /// <summary>
    /// Cancel becomes the CloseButton, so it needs no choice of its own: closing leaves
    /// StoreWindow.Choice at its initial Cancel.
    /// </summary>
    public static Node Build(ProductMetadata product) =>
        Popup(
                Title("Store.Title"),
                ListRow(
                    Emblem(MaterialIconKind.Shopping, Palette.Teal, 88),
                    Column(
                            Heading().Says(product.LocalizedTitle).Left().Wide(),
                            Caption().Says(product.LocalizedDescription).Left().Wide()
                        )
                        .Gap(0)
                        .Flex(),
                    Heading().Says(product.LocalizedPriceString)
                ),
                Body("Store.Simulated"),
                ButtonRow(QuietButton(out var cancel, "Store.Cancel"), PrimaryButton(out var buy, "Store.Buy")),
                Divider(),
                Caption("Store.OtherOutcomes"),
                ButtonRow(
                    QuietButton(out var decline, "Store.Decline").Compact(),
                    QuietButton(out var payLater, "Store.PayLater").Compact()
                )
            )
            .HeaderColor(Palette.Teal)
            .With(
                new StoreWindow
                {
                    BuyButton = buy,
                    CloseButton = cancel,
                    DeclineButton = decline,
                    PayLaterButton = payLater,
                }
            );
}
