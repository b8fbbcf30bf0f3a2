using Orindel.Server.Storage;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// A generated club is named by two word ids, which each client reads in its own language ("FP3_SP7"), and a number
/// after them once the pair is taken. Its logo is one of the numbered ones.
/// </summary>
internal static class ClubNames
{
    public const int FirstWords = 20;
    public const int SecondWords = 20;
    public const int Logos = 12;

    public static string NewName(Transaction store)
    {
        var pair = $"FP{store.Dice.Roll(1, FirstWords)}_SP{store.Dice.Roll(1, SecondWords)}";
        var used = store.Edit<ClubsMetaInfo>(ClubsConstants.GetClubsMetaInfoPath(store.Root)).UsedClubNames;
        var count = used.GetValueOrDefault(pair) + 1;
        used[pair] = count;
        return count == 1 ? pair : $"{pair}_{count}";
    }

    public static string NewLogo(Transaction store) => $"club_logo_{store.Dice.Roll(1, Logos):00}";
}
