/*
 * Builds the popup as one tree of nodes and attaches a ZazoRiraTableSelectionPopupPresenter to its
 * root. The parts that change with the chosen table are caught in out variables while the tree is
 * built, and the presenter's initializer reads them, so With has to come after Popup. Reward runs
 * three times during the build, while Step is handed over as a method, so that the presenter can
 * make slider marks itself. Title pictures are also handed over as functions, because they depend
 * on a language and a deck that Build does not receive.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>
/// The table's picture under the title, its tier, what it pays, the slider over the group's tables between minus and
/// plus, and below it either the padlock with the level it takes or the stake and the play button.
/// </summary>
public static class ZazoRiraTableSelectionPopupTemplate
{
    /// <summary>The tiers' colours, cheapest first.</summary>
    private static readonly Color[] TierColors = [Palette.Felt, Palette.Teal, Palette.Plum, Palette.Wine];

    /// <summary>
    /// RewardsBgSprites and TitleBgSprites are both derived from TierColors, so they have the same
    /// length and index 0 is the cheapest tier in each. Adding a colour there extends both. The
    /// plates are made at once, the title scenes only when their function is called.
    /// </summary>
    public static Node Build()
    {
        // Made ahead of the tree because the slider still needs a setting of its own. Its width of
        // 620 matches the SliderSteps node below it, so marks and track span the same length.
        var sliderNode = Slider(out var slider, Palette.Gold).Named("Slider").Width(620);
        // Each position stands for one table, so the slider must not rest between two.
        slider.WholeNumbers = true;
        var closeButton = CloseButton(out var close).Dock(Edge.TopRight, 16, 16);
        // The padlock row and the stake row share one Stack of fixed height, so switching between
        // them does not move the play button.
        return Popup(
                1100,
                Title("ZazoRiraTableSelectionPopup.Title"),
                closeButton,
                InfoButton(out var info).Dock(Edge.TopLeft, 16, 16),
                Row(
                        Heading(out var tier).Left().Flex(),
                        CurrencyBox(out var balance, linkToShop: false).Named("Balance").Width(340)
                    )
                    .Width(860),
                Picture(out var titleBackground, 560, 210).Named("TitleBgImage"),
                Stack(
                        Picture(out var rewardsBackground, 860, 140).Named("RewardsBgImage"),
                        Row(
                                Reward(out var perPoint, "PointPerItemInfo"),
                                Reward(out var league, "LeaguePointInfo"),
                                Reward(out var vip, "VipRewardInfo")
                            )
                            .Gap(24)
                    )
                    .Size(860, 140),
                Row(
                        IconButton(out var minus, MaterialIconKind.Minus).Named("MinusTableButton"),
                        Column(sliderNode, new Node("SliderSteps").Size(620, 40).As(out var steps)).Gap(8),
                        IconButton(out var plus, MaterialIconKind.Plus).Named("PlusButton")
                    )
                    .Gap(24),
                Stack(
                        Row(Icon(MaterialIconKind.Lock, 48).Tint(Palette.Gold), Strong(out var locked))
                            .Gap(16)
                            .Named("LockedContainer")
                            .As(out var lockedContainer),
                        Row(Small(out var minBalance).Tint(Palette.Rose))
                            .Named("UnlockedContainer")
                            .As(out var unlockedContainer)
                    )
                    .Height(44),
                PrimaryButton(out var play, "ZazoRiraTableSelectionPopup.Play").Large().Named("PlayButton")
            )
            .Gap(16)
            .Named("ZazoRiraTableSelectionPopup")
            .With(
                new ZazoRiraTableSelectionPopupPresenter
                {
                    CloseButton = close,
                    InfoButton = info,
                    PlayButton = play,
                    PlusButton = plus,
                    MinusTableButton = minus,
                    Slider = slider,
                    SliderSteps = steps,
                    SliderStep = Step,
                    LockedText = locked,
                    MinBalanceText = minBalance,
                    TableTierText = tier,
                    PointPerItemInfo = perPoint,
                    LeaguePointInfo = league,
                    VipRewardInfo = vip,
                    LockedContainer = lockedContainer,
                    UnlockedContainer = unlockedContainer,
                    RewardsBgImage = rewardsBackground,
                    TitleBgImage = titleBackground,
                    RewardsBgSprites = [.. TierColors.Select(color => Shapes.Plate(color.Darker(0.2f)))],
                    TitleBgSprites =
                    [
                        .. TierColors.Select(
                            (_, tier) =>
                                (Func<LanguageId?, string?, Sprite>)(
                                    (language, front) => TitleScene(tier, language, front)
                                )
                        ),
                    ],
                    SoftCurrencyInventoryItemWidget = balance,
                }
            );
    }

    /// <summary>A tier's table with cards of the player's deck, lettered in the language.</summary>
    private static Sprite TitleScene(int tier, LanguageId? language, string? front)
    {
        // An unknown or missing deck name still gives a picture, since TableHandsIn then falls
        // back to the classic deck.
        var hands = SkatDecks.TableHandsIn(front);
        // Tiers 0 to 3 take the themes 1, 4, 7 and 10. The letters are chosen from the deck in
        // hands, so they are ones that this deck has.
        return TableTheme.Of(tier * 3 + 1).SceneIn(LetteredCard.LettersFor(hands.Deck, language), hands);
    }

    /// <summary>
    /// The name only labels the node. Both texts are left unset here and are filled by the item's
    /// Init.
    /// </summary>
    private static Node Reward(out ZazoRiraTableSelectionPopupRewardItem item, string name) =>
        Column(Heading(out var reward).OnDark(), Small(out var label).OnDark().MaxWidth(240))
            .Gap(4)
            .Width(250)
            .Named(name)
            .With(new ZazoRiraTableSelectionPopupRewardItem { RewardText = reward, LabelText = label }, out item);

    /// <summary>
    /// Each call makes a new mark with both pictures stacked in it. Neither is hidden here, so
    /// SetLocked has to be called before just one of them shows.
    /// </summary>
    private static Node Step() =>
        Stack(
                Icon(MaterialIconKind.Lock, 32).Tint(Palette.Muted).As(out var locked),
                Shape(Shapes.Plate(Palette.Gold, 12)).Size(24).As(out var unlocked)
            )
            .Size(40)
            .With(new ZazoRiraTableSelectionPopupSliderStep { ImageLocked = locked, ImageUnlocked = unlocked });
}
