/*
 * Lays out the kit's widgets on five sheets. Each sheet method returns a node tree and a fill
 * action: building the tree hands out the widgets, mostly through out variables, and the action
 * sets their values later, once the stage has opened the view. The values are chosen to put
 * differing states side by side, such as a collected, a completed and a locked reward tile.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Platform.Stores;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState;

namespace Orindel.Gallery.Samples;

public sealed class WidgetSamples : ISampleSet
{
    /// <summary>
    /// Shared by the first reward tile and the event tile, so both on the progress sheet name the
    /// same currency.
    /// </summary>
    private const string EventCurrency = "item_ec_stars";

    public IEnumerable<Sample> Samples =>
        [
            UiKitStage.Sheet("WidgetsItems", Items),
            UiKitStage.Sheet("WidgetsPlayers", Players),
            UiKitStage.Sheet("WidgetsProgress", Progress),
            UiKitStage.Sheet("WidgetsSettings", Settings),
            UiKitStage.Sheet("WidgetsInfoPopup", Info),
        ];

    /// <summary>
    /// A new list is built on every read, so the widgets don't share item objects. The order
    /// matters, because Progress takes slices by index.
    /// </summary>
    private static List<Item> Rewards =>
        [
            new(
                ItemConstants.XP,
                120,
                new ItemProperties { TableModsType = TableModsType.MultiXp, TableModsFactor = 2 }
            ),
            new(ItemConstants.SC, 25_000),
            new("item_tt_FixedEntry_table_3", 2),
            new("item_avf_basic_2", 1),
            new(ItemConstants.VipPoint, 40),
            new(ItemConstants.LeaguePoint, 15),
        ];

    /// <summary>
    /// The tree has to come first in the tuple: C# evaluates it first, which assigns the out
    /// variables that the fill action captures.
    /// </summary>
    private static (Node, Action) Items() =>
        (
            Screen(
                Bar(
                    Balance(out _, ItemConstants.HC),
                    Spacer(),
                    CurrencyBox(out _).At(0, 0),
                    ItemView(out var item),
                    Heading().ItemText(out var text)
                ),
                Page(
                    Panel(ItemList(out var named, named: true), ItemLine(out var line)),
                    Row(
                            ItemList(out var small, 140, width: 700),
                            UnlockItem(out var unlock),
                            ItemBox(out var pile, 240),
                            ModifierIcon(out var modifier)
                        )
                        .Gap(40),
                    Row(
                        Price(out var money),
                        Price(out var chips),
                        Price(out var free),
                        Display().Counting(out var count)
                    )
                )
            ),
            () =>
            {
                item.SetItem(ItemConstants.XP, 320);
                text.SetItem(ItemConstants.SC, 1500);
                named.FillList(Rewards);
                line.FillList(Rewards);
                small.FillList(Rewards);
                unlock.Init(IconHelper.GetTableFlavorIcon("table_2"), "Harbor");
                pile.SetItem(new Item(ItemConstants.SC, 2400), detailedIcon: true);
                modifier.SetTableModifier(TableModsType.LeagueRushPoints, 3);
                // One widget type shows three kinds of price, depending on what the pack holds: a
                // real-money pack, which is given store metadata as well, an item cost of 300, and
                // a timer.
                money.Init(
                    new PackDefinition { DebitRealMoneyPack = "t4.99" },
                    new ProductMetadata("$4.99", 4.99m, "USD")
                );
                chips.Init(new PackDefinition { DebitItems = [new() { Id = ItemConstants.SC, Amount = 300 }] });
                free.Init(new PackDefinition { Id = "free_chips", DebitTimer = new() });
                // Starts a count from 0 to 48,000, so the number on show depends on how far the
                // host has stepped since.
                count.Animate(0, 48_000, 0.5f);
            }
        );

    private static (Node, Action) Players()
    {
        // Created here and passed to the builder, because Fill must add pages to it later.
        var carousel = new CarouselWidget();
        var page = Page(
                Row(
                        MyAvatar(200, level: true),
                        Avatar(out var framed, out var frame, 160, level: true),
                        Avatar(out var plain),
                        FrameChoice(out var choice),
                        PlacementMedal(out var medal),
                        IconButton(out _, MaterialIconKind.Email).Add(AlertBadge(out var badge))
                    )
                    .Gap(48),
                Row(
                        Carousel(carousel).Size(400, 480),
                        CardPicture(out var card),
                        CardPicture(out var back),
                        CardLookButton(out _)
                    )
                    .Gap(48)
            )
            .Gap(64);
        return (Screen(page), Fill);

        void Fill()
        {
            framed.SetAvatar("Avatar_Male_3", 47);
            frame.Init("item_avf_basic_4");
            plain.SetAvatar("Avatar_Diverse_1");
            choice.SetAvatarFrame("item_avf_leagues_2", GameId.VivurOv);
            // The Unix epoch is a fixed expiry in the past, so this value doesn't shift with the
            // host's clock.
            choice.SetIndicator(new Item("", 1, new ItemProperties { ExpiryDate = DateTime.UnixEpoch }));
            medal.Init(0);
            badge.InitWithNotificationId("Inbox");
            card.SetCard(1);
            back.SetCard(-1);
            foreach (var color in new[] { Palette.Plum, Palette.Teal, Palette.Berry })
                carousel.AddPage(Tile(color, Picture(Treasures.Gift, 240)));
            // All three pages are added before the pagination is refreshed, so one refresh covers
            // them, and only then is the starting page chosen.
            carousel.RefreshPaginationWidget();
            carousel.SetPage(0);
        }
    }

    private static (Node, Action) Progress()
    {
        var page = Page(
                Row(
                        Meter(out var meter),
                        SliderMeter(out var percent, Palette.Sky),
                        TimeMeter(out var time, Palette.Gold),
                        CountdownPill(out var countdown),
                        LabeledCountdown(out var labeled)
                    )
                    .Wide(),
                RankLadder(out var ladder).Width(1000),
                Row(
                        FirstRewardTile(out var first),
                        RewardTile(out var collected),
                        RewardTile(out var completed),
                        RewardTile(out var open),
                        RewardTile(out var locked)
                    )
                    .Gap(0)
            )
            .Gap(72);
        return (Screen(page), Fill);

        void Fill()
        {
            // Read once, so that the times below are measured from the same instant.
            var now = DateTimeExt.UtcServer;
            // 1250 of 2000 is 62.5 percent; the next meter's 3 of 8 is 37.5 percent.
            meter.InitTextTemplate(1250, 2000, "{0}/{1}");
            percent.InitPercent(3, 8);
            // Three of the four hours between these times have passed, so three quarters of the
            // span is gone.
            time.SetTimestamps(now.AddHours(-3), now.AddHours(1));
            countdown.SetEndTime(now.AddHours(30), "Generic.EndsIn");
            labeled.SetEndTime(now + UiKitStage.TimerLength, "Generic.Free");
            ladder.InitAsMissionProgressBar(
                new MissionsProgress
                {
                    CurrentSeasonProgress = new() { EndDate = now.AddDays(5), PendingBarRewards = [1] },
                }
            );
            var standing = new LevelRankInfo { Rank = 3, Points = 70 };
            // The same standing is passed twice, so there is no change of rank between the two;
            // its 70 points lie between 50 and 80 in the array.
            ladder.InitRank(standing, standing, [50, 80, 120], null);
            first.Init(0, RewardProgressBarType.Full, EventCurrency, showBackground: true);
            // The end of a range is left out, so 1..2 holds one item, the 25,000 of SC.
            collected.InitAsMissionTile(1, Rewards[1..2], Collected, RewardProgressBarType.Full, false, false);
            // This slice holds the first two items, XP and SC.
            completed.InitAsMissionTile(
                2,
                Rewards[..2],
                Completed,
                RewardProgressBarType.Half,
                false,
                isBonusReward: true
            );
            // This slice holds the last three items, from item_avf_basic_2 on.
            open.InitAsEventTile(
                3,
                Rewards[3..],
                Unfinished,
                RewardProgressBarType.Empty,
                isLastReward: true,
                EventCurrency
            );
            locked.InitAsCollectionTile(3, Rewards[1..2], Locked, RewardProgressBarType.Hidden);
        }
    }

    /// <summary>
    /// There are no values to set, but Sheet calls the action without a null check, so an empty one
    /// is returned.
    /// </summary>
    private static (Node, Action) Settings() =>
        (
            Popup(
                1600,
                Row(
                        Column(MusicSetting(), SoundSetting(), VibrationSetting()).Flex(),
                        Column(BatterySaverSetting(), NotificationSetting(), CardOrderSetting()).Flex()
                    )
                    .Wide(),
                SuitColorsSetting()
            ),
            () => { }
        );

    private static (Node, Action) Info()
    {
        var presenter = new GenericPagesInfoScreenPresenter();
        FeatureNameEnum[] features = [FeatureNameEnum.Missions, FeatureNameEnum.Leagues, FeatureNameEnum.Tournaments];
        // Select is deferred: the page nodes are made when the sequence is gone through, and each
        // pass would make new ones.
        var pages = features.Select(feature =>
            InfoPage(
                Picture(Treasures.Trophy(Palette.Gold), 280),
                $"FeatureUnlockPopup.Headline_{feature}",
                $"FeatureUnlockPopup.Description_{feature}"
            )
        );
        // The jump to a page is left to the fill action, since it should act on a popup that is
        // already open.
        return (InfoPopup(presenter, Title("Generic.ComingSoon"), pages), () => presenter.Pager.GoToPage(2));
    }

    /// <summary>
    /// Puts a price label in a button and hands out only the label, which is what the fill action
    /// sets.
    /// </summary>
    private static Node Price(out PriceLabelWidget price) => ColorButton(out _, Palette.Go, PriceLabel(out price));
}
