/*
 * Builds the node trees of three joker popups and hands their buttons, labels and layers to the
 * presenters. Received is a dimmed full view with an intro animation, while ConfirmUse and
 * UnableToUse are ordinary popups that draw an arrow from the joker to what it turns into. They
 * share Jokers, which makes the tier pictures and the LayerComposition that switches between them.
 * The layer names made there must match the names the presenters ask for, T followed by the
 * rarity.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;

namespace Orindel.Features.Stickers.Popups.Jokers;

internal static class JokerTemplates
{
    public static Node Received()
    {
        // The presenter selects "None" before opening, so this popup needs the extra empty layer.
        var jokers = Jokers(260, out var tiers, withNone: true);
        var description = new LocalizedText();
        var joker = Stack(Sunburst(700, Palette.Plum.WithAlpha(0.5f)), Glow(460, Palette.Gold), jokers).Height(420);
        // The joker grows from nothing to 1.2 times its size at 0.45 s and settles at 1 at 0.7 s,
        // turning upright from -30 degrees meanwhile. The presenter's default impact sound at 0.5
        // s falls just after the peak, so change the two together.
        var intro = Clip(0.7f).Scale(joker, (0, 0), (0.45f, 1.2f), (0.7f, 1)).Rotate(joker, -30, 0, Ease.OutBack);
        var animator = new Animator(State("Intro", intro));
        return Dimmed(
                Ribbon(Title("CollectionsJoker.JokerReceivedPopup.Title"), Palette.Plum),
                joker,
                Body().With(description).MaxWidth(900),
                PrimaryButton(out var next, "CollectionsJoker.JokerReceivedPopup.Continue").Large(),
                Stack(Confetti()).Cover()
            )
            .With(tiers, animator)
            .With(
                new CollectionsJokerReceivedPopupPresenter
                {
                    JokerTierLayerComposition = tiers,
                    ContinueButton = next,
                    DescriptionText = description,
                }
            );
    }

    public static Node ConfirmUse()
    {
        // Without the "None" layer, the presenter has T3, T4 and T5 to choose from. The "Sticker"
        // stack below is built empty at card size and handed over as the holder, together with the
        // card prefabs.
        var jokers = Jokers(140, out var tiers, withNone: false);
        return Popup(
                Title("CollectionsJoker.Confirm.Title"),
                Body("CollectionsJoker.Confirm.Text"),
                Row(
                        jokers,
                        Icon(MaterialIconKind.ArrowRightBold, 80).Tint(Palette.Muted),
                        Stack()
                            .Named("Sticker")
                            .Size(StickerCardWords.CardWidth, StickerCardWords.CardHeight)
                            .As(out var holder)
                    )
                    .Gap(40),
                ButtonRow(
                    SecondaryButton(out var cancel, "Generic.Cancel"),
                    SpecialButton(out var confirm, "CollectionsJoker.Confirm.Confirm")
                )
            )
            .With(tiers)
            .With(
                new CollectionsConfirmJokerUsePopupPresenter
                {
                    StickerHolder = holder,
                    StickerPrefabs = StickerCardWords.StickerCards(),
                    JokerTierLayerComposition = tiers,
                    ConfirmButton = confirm,
                    CancelButton = cancel,
                }
            );
    }

    public static Node UnableToUse()
    {
        // The tier layers switch the joker alone; the points picture beside it is the same for
        // each rarity. The heading under the row starts without a text and receives the amount
        // from the presenter.
        var jokers = Jokers(160, out var tiers, withNone: false);
        return Popup(
                Title("CollectionsJoker.NoStickerAvailable.Title"),
                Body(out var description).Wrapping(),
                Row(
                        jokers,
                        Icon(MaterialIconKind.ArrowRightBold, 80).Tint(Palette.Muted),
                        Picture(Atlas.Get("item_sticker_duplicate_point"), 150)
                    )
                    .Gap(40),
                Heading(out var points).Tint(Palette.Plum),
                ButtonRow(SpecialButton(out var confirm, "CollectionsJoker.NoStickerAvailable.Confirm").Width(520))
            )
            .With(tiers)
            .With(
                new CollectionsUnableToUseJokerPopupPresenter
                {
                    ConfirmButton = confirm,
                    JokerAndStarsLayerComposition = tiers,
                    DescriptionText = description,
                    StarsAmountText = points,
                }
            );
    }

    /// <summary>The joker of each tier, 3 to 5, one shown at a time.</summary>
    private static Node Jokers(float size, out LayerComposition tiers, bool withNone)
    {
        // Range(3, 3) counts from 3 for three values, giving 3, 4 and 5. The pictures start
        // hidden, so nothing shows until a layer is selected.
        var pictures = Enumerable
            .Range(3, 3)
            .Select(rarity => Picture(Atlas.Get($"item_sticker_joker_{rarity}"), size).Hidden())
            .ToArray();
        // Index 0 holds the rarity 3 picture, hence the offset: the layers become T3, T4 and T5.
        // Widening the range means adding the matching atlas pictures.
        Layer[] layers = [.. pictures.Select((picture, index) => new Layer($"T{index + 3}", picture))];
        // The "None" layer carries no picture, so selecting it leaves the stack blank.
        tiers = new LayerComposition(withNone ? [new Layer("None"), .. layers] : layers);
        return Stack(pictures).Size(size);
    }
}
