/*
 * Checks what survives when profile records pass through `DocumentMapper` into a dictionary of
 * stored fields and back. It also covers how a profile tracks its last two logins.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Tests.Profile;

public sealed class StoredProfileTests
{
    [Fact]
    public void WhatHoldsOnlyInMemoryIsNeitherStoredNorRead()
    {
        var stored = Store(
            new PublicProfile
            {
                PlayerName = "Ada",
                IsLocalPlayer = true,
                Statistics = { ["GamesWon"] = 3 },
            }
        );
        Assert.DoesNotContain("IsLocalPlayer", stored.Keys);

        // A stored "IsHuman" must be ignored, so the profile read back still says true. With
        // "VipRankInfo" removed, the new object's own default, rank 1, has to remain instead of
        // null.
        stored["IsHuman"] = false;
        stored.Remove("VipRankInfo");
        var read = DocumentMapper.FromStored<PublicProfile>(stored)!;

        Assert.Equal(
            ("Ada", true, 1, 3),
            (read.PlayerName, read.IsHuman, read.VipRankInfo.VipRank, read.GetStatisticInt("GamesWon"))
        );
    }

    [Fact]
    public void DeliveriesAreStoredUnderShortNames() =>
        Assert.Equal(["C", "L"], Store(new IntercomDeliveryInfo()).Keys.Order());

    [Fact]
    public void TheFirstLoginIsItsOwnPredecessor()
    {
        var profile = new PublicProfile();
        var first = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        // With no earlier login to move over, the first one fills both fields. From the second on,
        // the old `LastLogin` becomes the previous one.
        profile.SetLastLogin(first);
        Assert.Equal(first, profile.PreviousLastLogin);
        profile.SetLastLogin(first.AddDays(1));
        Assert.Equal((first, first.AddDays(1)), (profile.PreviousLastLogin, profile.LastLogin));
    }

    private static Dictionary<string, object?> Store(object record) =>
        (Dictionary<string, object?>)DocumentMapper.ToStored(record)!;
}
