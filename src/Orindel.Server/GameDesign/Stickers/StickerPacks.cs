/*
 * Builds the sticker packs, the chances at which tables drop them and the rewards for duplicates,
 * afresh on each call. Create fills a pack from Ordinary and AtLeast slots, TableDrops asks Drops
 * for the chances of each table, and Duplicates turns its price lists into entries through Points.
 * Rarities are handled as numbers: Create casts the pack number less one and Points casts a
 * position, so StickerRarity must keep its values in rising order from 0.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.GameDesign.Stickers;

/// <summary>The five packs, what tables drop them, and what duplicates are worth.</summary>
internal static class StickerPacks
{
    private static StickerPackGroup Group(float chance, StickerRarity rarity) =>
        new() { Chance = chance, Rarity = rarity };

    /// <summary>A slot that is mostly common; the better packs' last slots are at least of the pack's rarity.</summary>
    private static StickerPackSlot Ordinary() =>
        new()
        {
            Groups =
            [
                Group(0.62f, StickerRarity.Common),
                Group(0.25f, StickerRarity.Uncommon),
                Group(0.09f, StickerRarity.Rare),
                Group(0.03f, StickerRarity.Epic),
                Group(0.01f, StickerRarity.Legendary),
            ],
        };

    /// <summary>
    /// The given rarity gets 0.8 and the higher ones share 0.2 evenly: from Rare on, that is 0.8
    /// Rare, 0.1 Epic and 0.1 Legendary. For Legendary itself no higher rarity is left, so the
    /// division by zero is not reached.
    /// </summary>
    private static StickerPackSlot AtLeast(StickerRarity rarity) =>
        new()
        {
            Groups =
            [
                .. Enum.GetValues<StickerRarity>()
                    .Where(each => each >= rarity)
                    .Select(each => Group(each == rarity ? 0.8f : 0.2f / (StickerRarity.Legendary - rarity), each)),
            ],
        };

    /// <summary>
    /// Pack n holds n ordinary slots and one last slot, so pack 1 has two and pack 5 has six. Pack
    /// 1 ends on an ordinary slot too, because AtLeast with the lowest rarity would make it 0.8
    /// common instead of 0.62.
    /// </summary>
    public static StickerPackDefinition[] Create() =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(number => new StickerPackDefinition
                {
                    StickerPackId = ItemConstants.GetStickerPackId(number),
                    Rarity = (StickerRarity)(number - 1),
                    Slots =
                    [
                        .. Enumerable.Range(0, number).Select(_ => Ordinary()),
                        number == 1 ? Ordinary() : AtLeast((StickerRarity)(number - 1)),
                    ],
                }),
        ];

    /// <summary>Higher tables drop better packs more often; the tutorial drops none.</summary>
    public static StickerTableDropsDefinition[] TableDrops(IEnumerable<ITableGroupDefinition> groups) =>
        [
            new()
            {
                StickerTableDropsId = 1,
                StickerTableDrops =
                [
                    .. from grp in groups
                    where !grp.TableGroupId.Contains(TableGroupCategoryIds.Tutorial, StringComparison.Ordinal)
                    from table in grp.GetTables().Index()
                    select new StickerTableDrops
                    {
                        // The index counts from 0 within each group, so the order of GetTables
                        // decides the chances and every group starts again at the lowest.
                        TableGroupId = grp.TableGroupId,
                        TableId = table.Item.TableId,
                        DropList = Drops(table.Index),
                    },
                ],
            },
        ];

    private static StickerPackDropChance[] Drops(int tableIndex)
    {
        // Pack 1 gives up this share; a half of it goes to pack 3, a third to pack 4 and, from
        // index 4 on, a sixth to pack 5. At index 6 it is 0.3, which gives 0.2, 0.3, 0.3, 0.15 and
        // 0.05. Without the cap, pack 1's chance would turn negative from index 11.
        var better = Math.Min(tableIndex, 6) * 0.05f;
        return
        [
            new() { StickerPackId = ItemConstants.GetStickerPackId(1), Chance = 0.5f - better },
            new() { StickerPackId = ItemConstants.GetStickerPackId(2), Chance = 0.3f },
            new() { StickerPackId = ItemConstants.GetStickerPackId(3), Chance = 0.15f + better / 2 },
            new() { StickerPackId = ItemConstants.GetStickerPackId(4), Chance = 0.05f + better / 3 },
            new() { StickerPackId = ItemConstants.GetStickerPackId(5), Chance = tableIndex >= 4 ? better / 6 : 0 },
        ];
    }

    /// <summary>
    /// Goals rise by 25 a rank, from 75 at rank 1 to 350 at rank 12, and stay there. Multiples of 4
    /// are tested first, as they are even too: rank 4 gives joker 3, ranks 8 and 12 joker 4, and
    /// ranks 16 to 24 joker 5. Other even ranks give pack 3, odd ones 5,000 times the rank.
    /// </summary>
    public static StickerDuplicatesDefinition[] Duplicates() =>
        [
            new()
            {
                StickerDuplicatesId = 1,
                Rewards =
                [
                    .. Enumerable
                        .Range(1, 24)
                        .Select(rank => new StickerDuplicateReward
                        {
                            PointsRewardGoal = 50 + 25 * Math.Min(rank, 12),
                            RewardItems =
                                rank % 4 == 0
                                    ?
                                    [
                                        new ItemDefinition(
                                            ItemConstants.GetCollectionsJokerId(3 + Math.Min(rank / 8, 2)),
                                            1
                                        ),
                                    ]
                                : rank % 2 == 0 ? [new(ItemConstants.GetStickerPackId(3), 1)]
                                : [new(ItemConstants.SC, 5_000L * rank)],
                        }),
                ],
                ItemRarityToDuplicatePoints = Points(1, 3, 8, 20, 50),
                StickerPackToDuplicatePoints = Points(5, 10, 20, 40, 80),
                // Jokers come in rarities 3 to 5: entry r - 3 is a joker of rarity r.
                JokerRarityToDuplicatePoints =
                [
                    new() { Rarity = StickerRarity.Rare, DuplicatePoints = 40 },
                    new() { Rarity = StickerRarity.Epic, DuplicatePoints = 100 },
                    new() { Rarity = StickerRarity.Legendary, DuplicatePoints = 250 },
                ],
            },
        ];

    /// <summary>
    /// The position of an argument is its rarity, counted from 0, so the values must be passed from
    /// the commonest up.
    /// </summary>
    private static RarityToDuplicatePoints[] Points(params int[] byRarity) =>
        [
            .. byRarity.Select(
                (points, rarity) =>
                    new RarityToDuplicatePoints { Rarity = (StickerRarity)rarity, DuplicatePoints = points }
            ),
        ];
}
