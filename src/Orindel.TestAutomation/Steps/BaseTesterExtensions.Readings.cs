/*
 * Reads texts, images and amounts off components, so that scenarios can check a screen or compare
 * balances. The Item methods find a named child through GetItem, which fails the test when it is
 * missing, and then search the labels or images under it. The Extract methods turn a label into a
 * number and differ in how much of the text they accept. GetVipPoints and GetCoinsValue pick the
 * source by the component's runtime type and return bare digits, so values from different screens
 * and languages can be compared as strings.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.FreeChips;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

// Reading texts and amounts off the screen.
public static partial class BaseTesterExtensions
{
    /// <summary>
    /// The text is checked first, and the image is looked up only when the text fits. A missing
    /// item fails the test instead of giving false.
    /// </summary>
    public static bool ItemHasImageAndValue(
        this Component presenter,
        string imageName,
        string value,
        string itemName,
        bool containsIsSufficient = true
    ) =>
        presenter.ItemHasValue(value, itemName, containsIsSufficient)
        && presenter.GetItem(itemName).HasAnyImageNamed(imageName, containsIsSufficient) is not null;

    /// <summary>Whether the item shows the image and the amount, written as the language on show writes it.</summary>
    public static bool ItemHasImageAndAmount(
        this Component presenter,
        string imageName,
        long amount,
        string itemName
    ) => presenter.ItemHasImageAndValue(imageName, Amounts.Written(amount), itemName);

    /// <summary>
    /// The amount is formatted for the language on show before the comparison, so callers pass 2400
    /// and not "2,400".
    /// </summary>
    public static bool ItemHasAmount(this Component presenter, long amount, string itemName) =>
        presenter.ItemHasValue(Amounts.Written(amount), itemName);

    public static bool ItemHasImage(this Component presenter, string imageName, string itemName) =>
        presenter.GetItem(itemName).HasAnyImageNamed(imageName) is not null;

    /// <summary>
    /// One matching label anywhere under the item is enough.
    /// </summary>
    public static bool ItemHasValue(
        this Component presenter,
        string value,
        string itemName,
        bool containsIsSufficient = true
    ) => presenter.GetItem(itemName).HasTextWithValue(value, containsIsSufficient);

    /// <summary>
    /// One of the values is enough, and an empty list gives false.
    /// </summary>
    public static bool ItemHasAnyValue(this Node item, IEnumerable<string> values) =>
        values.Any(value => item.HasTextWithValue(value));

    /// <summary>
    /// The tile is told by its node's name, so renaming either node changes the answer.
    /// </summary>
    public static bool IsRegularShopItem(this ShopPackageView shopPackageView) =>
        shopPackageView.Node.IsNamed("ShopTile_SingleChips") || shopPackageView.Node.IsNamed("Shop_SingleOffer");

    /// <summary>
    /// Compares the key and not the shown text, so the check holds in every language. The label's
    /// node needs a LocalizedText.
    /// </summary>
    public static bool IsLocalizedText(this Label label, string key) =>
        label.Node.Require<LocalizedText>().GetKey() == key;

    /// <param name="offset">In world space.</param>
    public static Label? GetTextAtTarget(this Node searchOrigin, Vector2 offset = default)
    {
        // The raycast works in screen coordinates, so the world position is converted after the
        // offset is added. Hits without a label are skipped, and null means that none had one.
        var stage = searchOrigin.Stage;
        return stage
            .RaycastUi(stage.Screen.FromWorld(searchOrigin.WorldPosition + offset))
            .Select(hit => hit.Get<Label>())
            .FirstOrDefault(label => label is not null);
    }

    /// <summary>
    /// The appended 0 keeps Max from throwing when there are no labels. In English, "1,200", "Play"
    /// and "300" give 1200, as a text that is no amount counts as 0.
    /// </summary>
    public static int GetHighestAmountInChildrenTexts(this Node parent) =>
        parent.GetAllInChildren<Label>().Select(ExtractValueFromCommaSeparated).Append(0).Max();

    /// <summary>
    /// The whole text has to be an amount: in English "2,400" gives 2400, but "Win 2,400" gives 0.
    /// </summary>
    public static int ExtractValueFromCommaSeparated(this Label textObject) => Amounts.Read(textObject.Text);

    /// <summary>
    /// Takes the first run of digits after removing ignoreText. "Level 12 of 50" gives 12, and with
    /// "12" ignored it gives 50; grouped amounts belong to ExtractValueFromCommaSeparated.
    /// </summary>
    public static int ExtractIntValueFromString(this Label textObject, string ignoreText = "") =>
        ParseOrZero(FirstDigits(textObject, ignoreText));

    /// <summary>It stops at a decimal point.</summary>
    public static float ExtractFloatValueFromString(this Label textObject, string ignoreText = "") =>
        float.Parse(FirstDigits(textObject, ignoreText), CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, another kind of component or a missing label gives an empty string, not "0".
    /// </summary>
    public static string GetVipPoints(this Component? component) =>
        DigitsOf(
            component switch
            {
                ShopPackageView tile => ContentOf(tile).VipPointsValueText?.PlainText,
                PurchaseSuccessPopupPresenter popup => AmountIn(popup, "item_vip"),
                _ => null,
            }
        );

    /// <summary>
    /// For the two screens this waits until the balance has stopped counting; the other kinds are
    /// read as they stand at that moment. Null or an unlisted kind gives an empty string.
    /// </summary>
    public static async Task<string> GetCoinsValue(this Component? component, ITester tester) =>
        DigitsOf(
            component switch
            {
                ShopScreenPresenter => await tester.GetBalanceOn<ShopScreenPresenter>(),
                HomeScreenPresenter => await tester.GetBalanceOn<HomeScreenPresenter>(),
                AnimateCountTextWidget counter => counter.Value.ToString(CultureInfo.InvariantCulture),
                ShopPackageView tile => ContentOf(tile).ChipsValueText.PlainText,
                PurchaseSuccessPopupPresenter popup => AmountIn(popup, ItemConstants.SC),
                FreeChipsTimerWidget free => free
                    .Node.GetAllInChildren<ItemWidget>()
                    .LastOrDefault()
                    ?.LabelText?.PlainText,
                _ => null,
            }
        );

    private static Node GetItem(this Component presenter, string itemName) =>
        presenter.Node.HasChild(itemName)
        ?? throw new TestFailedException($"'{presenter.Node.GetObjectPath()}' has no active child '{itemName}'");

    private static bool HasTextWithValue(this Node node, string value, bool containsIsSufficient = true) =>
        node.GetAllInChildren<Label>()
            .Exists(label => ITesterExtensions.Matches(label.Text, value, containsIsSufficient));

    /// <summary>
    /// The box counts up to a new balance, so its text is read only once the visible amount equals
    /// the actual one. The parent check keeps out a currency box that belongs to another screen.
    /// </summary>
    private static async Task<string> GetBalanceOn<TScreen>(this ITester tester)
        where TScreen : Component
    {
        var counted = await tester.WaitFor<CurrencyBoxWidget>(box =>
            box.ActualAmount == box.VisibleAmount && box.Node.GetInParents<TScreen>() is not null
        );
        return counted.AmountText.PlainText;
    }

    /// <summary>
    /// Only tiles with chips content can be read, and any other tile fails the test.
    /// </summary>
    private static SingleChipsShopContentView ContentOf(ShopPackageView tile) =>
        tile.Node.GetInChildren<SingleChipsShopContentView>()
        ?? throw new TestFailedException($"'{tile.Node.GetObjectPath()}' is not a tile of chips");

    /// <summary>
    /// Null when no box holds the item or its box has no amount label, which DigitsOf turns into an
    /// empty string.
    /// </summary>
    private static string? AmountIn(Component popup, string itemId) =>
        popup
            .Node.GetAllInChildren<ItemBoxWidget>()
            .Find(box => box.CurrentItem?.Id == itemId)
            ?.ItemAmountText?.PlainText;

    /// <summary>
    /// Drops group separators along with signs and words, so "2,400" and "2.400" both become
    /// "2400".
    /// </summary>
    private static string DigitsOf(string? text) => string.Concat((text ?? "").Where(char.IsDigit));

    /// <summary>
    /// Without a digit the match is empty, which ParseOrZero turns into 0 but float.Parse does not
    /// accept.
    /// </summary>
    private static string FirstDigits(Label label, string ignoreText) =>
        Digits().Match(ignoreText.Length == 0 ? label.Text : label.Text.Replace(ignoreText, "")).Value;

    /// <summary>
    /// A run of digits too large for an int also gives 0.
    /// </summary>
    private static int ParseOrZero(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
