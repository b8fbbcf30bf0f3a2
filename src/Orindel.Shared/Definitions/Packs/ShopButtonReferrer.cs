/*
 * Holds text constants that tell two shop buttons apart.
 */
namespace Orindel.Shared.Definitions.Packs;

public static class ShopButtonReferrer
{
    public const string MoreChipsButton = "MoreChipsButton";
    public const string HeaderOffersButton = "HeaderOffersButton";
}
