using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Shop;
using static Orindel.Server.GameDesign.Amounts;

namespace Orindel.Server.GameDesign.Progression;

/// <summary>The player levels. They come every match or two at first and every ten or so at the top.</summary>
public static class LevelLadder
{
    public const int TopLevel = 60;

    /// <summary>What the tutorial pays, which is exactly what leads to level 2.</summary>
    public const int TutorialXp = 10;

    private const int SecondLevelChips = 100;
    private const int LevelsPerFrame = 10;

    /// <summary>The avatar frames, one for every tenth level.</summary>
    internal static IEnumerable<ItemDefinition> Frames =>
        Enumerable.Range(1, TopLevel / LevelsPerFrame).Select(BasicFrame);

    /// <summary>A player's tier in the level scaling: one for each table unlocked after the first.</summary>
    public static int ScalingTier(int level) => TableLadder.HighestAt(level).Number - 1;

    internal static LevelDefinition[] Create() =>
        [
            .. Enumerable
                .Range(1, TopLevel)
                .Select(level => new LevelDefinition { XpToNextLevel = XpToLeave(level), Rewards = Rewards(level) }),
        ];

    internal static FeatureUnlockDefinition[] FeatureUnlocks() =>
        [
            new() { FeatureId = "TableModifiers", UnlockLevel = 4 },
            new() { FeatureId = MissionsConstants.FeatureUnlockName, UnlockLevel = 6 },
            new() { FeatureId = EventFeatureConstants.FeatureUnlockName, UnlockLevel = 7 },
            new() { FeatureId = StickerCollectionConstants.FeatureUnlockName, UnlockLevel = 9 },
            new() { FeatureId = ClubsConstants.FeatureUnlockName, UnlockLevel = 11 },
            new() { FeatureId = TournamentsConstants.FeatureUnlockName, UnlockLevel = 14 },
        ];

    /// <summary>Gifts grow with the tables unlocked, but more slowly than the stakes, so that winning still matters.</summary>
    internal static EcoScalingGroup Scaling() =>
        ScalingGroups.OfChips(
            EcoScalingIds.LevelScalingGroupId,
            TableLadder.Rungs.Select(rung =>
                RoundTo(25, 100 * Math.Sqrt((double)rung.Entry / TableLadder.Rungs[0].Entry)) / 100f
            ),
            EcoScalingFeatureIds.FreeChips,
            EcoScalingFeatureIds.DailySpin
        );

    private static int XpToLeave(int level)
    {
        var matches = 1 + 0.15 * level;
        var xpPerMatch = 1.5 * TableLadder.HighestAt(level).Xp;
        return level == 1 ? TutorialXp : RoundTo(5, matches * xpPerMatch);
    }

    /// <summary>A seat at the best table so far, or three at one that has just opened.</summary>
    private static ItemDefinition[] Rewards(int level)
    {
        var table = TableLadder.HighestAt(level);
        var seats = Chips(table.Entry * (table.UnlockLevel == level ? 3 : 1));
        return level switch
        {
            1 => [],
            2 => [Chips(SecondLevelChips)],
            _ when level % LevelsPerFrame == 0 => [seats, BasicFrame(level / LevelsPerFrame)],
            _ => [seats],
        };
    }
}
