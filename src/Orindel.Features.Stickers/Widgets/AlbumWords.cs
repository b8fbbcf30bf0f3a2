/*
 * Builds the pieces that album screens put together: header, bottom bar, season timer and joker
 * banner. Each method returns the node to place in the layout and hands out, through out
 * parameters, the presenter, widget or animator that the screen drives afterwards. The nodes start
 * in a neutral state, with bonus, joker icons and similar parts hidden, and the handed-out objects
 * reveal what applies. Nothing is shared between calls, so each screen gets its own set.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The album screens' shared parts: header variants, bottom bar, season timer and joker banner.</summary>
internal static class AlbumWords
{
    /// <summary>
    /// Decides which buttons Header builds: Normal has back and home, UseJokers has back, home and
    /// close, and NoSeason has close alone.
    /// </summary>
    public enum HeaderKind
    {
        Normal,
        UseJokers,
        NoSeason,
    }

    /// <summary>A header; the joker header has a close button as well, and the one without a season only closes.</summary>
    public static Node Header(
        HeaderKind kind,
        string rewardKey,
        out CollectionsHeaderBarPresenter header,
        string? titleKey = null
    )
    {
        // A button that the kind leaves out stays null and is passed on as null, so code using the
        // header presenter must allow for a missing back, home or close button.
        GenericButton? back = null,
            home = null,
            close = null;
        List<Node> left = [];
        if (kind != HeaderKind.NoSeason)
        {
            left.Add(BackButton(out var backButton));
            left.Add(IconButton(out var homeButton, MaterialIconKind.Home).Named("HomeButton"));
            (back, home) = (backButton, homeButton);
        }

        // Not an else of the block above: UseJokers passes both tests and gets all three buttons,
        // in the order back, home, close.
        if (kind != HeaderKind.Normal)
        {
            left.Add(IconButton(out var closeButton, MaterialIconKind.CloseThick, Palette.Berry).Named("CloseButton"));
            close = closeButton;
        }

        var bonusTexts = new List<Label>();
        var setBonus = Pill(
                Palette.Night.WithAlpha(0.6f),
                Caption(rewardKey).Tint(Palette.Mist),
                Strong(out var bonus).Tint(Palette.Gold)
            )
            .Gap(12)
            .Pad(24, 6);
        bonusTexts.Add(bonus);
        // Starts hidden while setBonus does not, so revealing only the wrapper shows the reward
        // still to be earned. To show it as collected, the two pills must be switched over.
        var completed = Pill(
                Palette.Go,
                Icon(MaterialIconKind.CheckBold, 36),
                Caption("Collections.Header.RewardCollected").Tint(Color.White)
            )
            .Gap(8)
            .Pad(24, 6)
            .Hidden();
        // Both pills lie in one stack and take the same place in the bar. The wrapper is hidden as
        // a whole until there is a bonus to show.
        var wrapper = Stack(setBonus, completed).Named("BonusWrapper").Hidden();
        var bar = Bar([
            .. left,
            Title(out var title, titleKey).Outlined().MaxWidth(CollectionsHeaderBarPresenter.WidestTitle).At(0, 0),
            Spacer(),
            wrapper,
            InfoButton(out var info),
        ]);
        // The presenter is given the very nodes built above, so hiding or changing them through it
        // alters this bar.
        return bar.With(
            new CollectionsHeaderBarPresenter
            {
                HeaderText = title,
                BackButton = back,
                HomeButton = home,
                CloseButton = close,
                InfoButton = info,
                BonusWrapperContainer = wrapper,
                BonusWrapperSetBonusContainer = setBonus,
                BonusWrapperCompletedContainer = completed,
                BonusWrapperSetBonusTexts = [.. bonusTexts],
            },
            out header
        );
    }

    /// <summary>
    /// Builds all five buttons whatever the album's state; CollectionsBottomBarPresenter.SetState
    /// then picks the ones to show. A button added here must also go into that presenter's All
    /// list, or SetState will not hide it.
    /// </summary>
    public static Node BottomBar(out CollectionsBottomBarPresenter bar)
    {
        var albums = SecondaryButton(out var albumsButton, "Collections.BottomBar.Albums")
            .WithIcon(MaterialIconKind.BookMultiple)
            .Compact()
            .Width(260);
        // The badge is stacked with the button and handed to its widget, which switches it on only
        // when packs are waiting.
        var packs = Stack(
                SpecialButton(out var packsButton, "Collections.BottomBar.Packs")
                    .WithIcon(MaterialIconKind.CardsPlaying)
                    .Compact()
                    .Width(260),
                AlertBadge(out var packsBadge)
            )
            .With(new CollectionPacksNotificationBadgeWidget { NotificationContainer = packsBadge });
        // Two widgets sit on this one stack: the first drives the meter inside the button, the
        // second the badge beside it. They listen to the message bus separately.
        var duplicates = Stack(
                Pressable(
                    out var duplicatesButton,
                    Pill(
                            Palette.Night.WithAlpha(0.7f),
                            Picture(Atlas.Get("item_sticker_duplicate_point"), 56),
                            Meter(out var meter, Palette.Plum, 36).Width(240)
                        )
                        .Gap(12)
                        .Pad(16, 8)
                ),
                AlertBadge(out var duplicatesBadge)
            )
            .With(new CollectionsDuplicateButtonWidget { DuplicateProgressBar = meter })
            .With(new CollectionsDuplicatesNotificationBadgeWidget { NotificationContainer = duplicatesBadge });
        var getPacks = GoldButton(out var getPacksButton, "Collections.BottomBar.GetPacks")
            .WithIcon(MaterialIconKind.Cart)
            .Compact()
            .Width(280);
        var shortAlbum = PrimaryButton(out var shortAlbumButton, "Collections.ChapterOverview.StartShortAlbum")
            .WithIcon(MaterialIconKind.BookPlus)
            .Compact()
            .Width(380);
        return Bar(albums, packs, duplicates, Spacer(), getPacks, shortAlbum)
            .Named("CollectionsBottomBar")
            .With(
                new CollectionsBottomBarPresenter
                {
                    AlbumsButton = albumsButton,
                    PacksButton = packsButton,
                    DuplicatesButton = duplicatesButton,
                    GetPacksButton = getPacksButton,
                    StartShortAlbumButton = shortAlbumButton,
                },
                out bar
            );
    }

    public static Node SeasonTimer(out SimpleTimerTextWidget timer) => CountdownPill(out timer).Named("SeasonTimer");

    /// <summary>The banner that asks the player to use a joker, in the joker's tier.</summary>
    public static Node JokerBanner(out Animator animator, out GenericButton info, out LayerComposition tiers)
    {
        // Range takes a start and a count, so this yields rarities 3, 4 and 5, not just 3.
        var icons = Enumerable
            .Range(3, 3)
            .Select(rarity => Picture(Atlas.Get($"item_sticker_joker_{rarity}"), 96).Hidden())
            .ToArray();
        // Index 0 is rarity 3, hence the offset: the layers are named T3, T4 and T5. The names
        // must match the ones a caller selects, and since the icons start hidden, none shows until
        // a layer is chosen.
        tiers = new LayerComposition([.. icons.Select((icon, index) => new Layer($"T{index + 3}", icon))]);
        var banner = Pill(
                Palette.Plum,
                Stack(icons).Size(96),
                Strong("Collections.JokerBanner.Text").Wrapping().MaxWidth(900),
                InfoButton(out info)
            )
            .Gap(20)
            .Pad(28, 8)
            .With(tiers);
        // The clips animate the banner node itself, so it must exist before they are made; that is
        // why the animator is attached afterwards, at the end.
        var show = Clip(0.3f).Scale(banner, 0.6f, 1, Ease.OutBack).Fade(banner, 0, 1);
        var hide = Clip(0.2f).Fade(banner, 1, 0).Scale(banner, 1, 0.8f);
        // ShowBanner is a lasting condition: while it holds, Hidden moves to Shown, and once it
        // drops, Shown goes through Hide back to Hidden. Default jumps to Hidden from any state,
        // without the 0.2-second fade. The zero-length clip in Hidden sets the opacity to 0 at
        // once.
        animator = new Animator(
            State("Hidden", Clip(0).Fade(banner, 0, 0)).When("ShowBanner", "Shown"),
            State("Shown", show).Unless("ShowBanner", "Hide"),
            State("Hide", hide).Then("Hidden"),
            AnyState().On("Default", "Hidden")
        );
        banner.With(animator);
        return banner;
    }
}
