using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Tests.Matchmaking;

public sealed class MatchRewardsTests
{
    private static Item Share(long amount, TableModsType kind, float factor) =>
        new(ItemConstants.LeaguePoint, amount, new() { TableModsType = kind, TableModsFactor = factor });

    // The rank progress popup prints the match points times the table's factor and the shares' factors, so the points
    // won are the table's and every share, a modifier's and a momentum event's alike.
    [Fact]
    public void ThePointsWonAreTheTablesAndEveryShareThatAModifierOrAMomentumEventAdded()
    {
        List<Item> rewards =
        [
            new(ItemConstants.SC, 500),
            new(ItemConstants.LeaguePoint, 40),
            Share(80, TableModsType.MultiLeaguePoints, 3),
            Share(40, TableModsType.LeagueRushPoints, 2),
            new(ItemConstants.XP, 30, new() { TableModsType = TableModsType.MultiXp, TableModsFactor = 2 }),
        ];

        Assert.Equal(160, MatchRewards.WonLeaguePoints(rewards));
        Assert.Equal(4f, MatchRewards.SharesFactor(MatchRewards.LeagueShares(rewards)));
        Assert.Equal(40 * 4, MatchRewards.WonLeaguePoints(rewards));
        Assert.Equal(1f, MatchRewards.SharesFactor([]));
        Assert.Equal(0, MatchRewards.WonLeaguePoints([new(ItemConstants.SC, 500)]));
    }

    // Read in the first frame of a match end popup, where grouping the shares by their kind compiled 21 methods.
    [Fact]
    public void TheSharesAreReadWithoutCompilingAnythingOnFirstUse()
    {
        List<Item> rewards =
        [
            Share(80, TableModsType.MultiLeaguePoints, 3),
            Share(90, TableModsType.MultiLeaguePoints, 4),
            Share(40, TableModsType.LeagueRushPoints, 2),
        ];
        PrecompileAsTheAppsImageDoes(rewards);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var shares = MatchRewards.LeagueShares(rewards);
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal([80L, 40L], shares.Select(share => share.Amount));
        Assert.Equal(0, compiledHere);
    }

    // The app's image holds the readers' own code and the items' reading; the tests' builds hold none.
    private static void PrecompileAsTheAppsImageDoes(List<Item> rewards)
    {
        const BindingFlags Declared =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        Type[] types = [typeof(MatchRewards), .. typeof(MatchRewards).GetNestedTypes(Declared)];
        IEnumerable<MethodBase> methods = types.SelectMany(type =>
            type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        );
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        _ = rewards.FindAll(item =>
            item.Id is not null && item.ItemProperties?.TableModsType is { } kind && kind != default
        );
    }
}
