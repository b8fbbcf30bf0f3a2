/*
 * Checks how matchmaking reads a switch from a ticket's text data and how table modifiers are
 * turned into text and back.
 */
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Shared.Tests.Matchmaking;

public sealed class TicketAndModifierTests
{
    /// <summary>
    /// The default of true applies only when the key is absent. A text that is present but
    /// unreadable, such as "yes", counts as false.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    [InlineData(null, true)]
    public void OnlyAMissingSwitchTakesTheDefault(string? text, bool value) =>
        Assert.Equal(
            value,
            TicketDataHelper.GetTicketDataBool(
                text is null ? [] : new Dictionary<string, string> { ["Key"] = text },
                "Key",
                true
            )
        );

    [Fact]
    public void ModifierTexts()
    {
        // The factor is written with two decimals, and a modifier without a text form gives
        // "none".
        Assert.Equal("multi_xp_2.00", TableModsType.MultiXp.ToTableModsTypeString(2));
        Assert.Equal("none", TableModsType.LeagueRushPoints.ToTableModsTypeString(2));
        Assert.Equal("item_sticker_pack_2", "item_sticker_pack_1".UpgradeStickerPackString());
        // Pack 5 is the highest step, so upgrading returns it unchanged.
        Assert.Equal("item_sticker_pack_5", "item_sticker_pack_5".UpgradeStickerPackString());
        Assert.Equal(TableModsType.MultiLeaguePoints, "2".ToTableModsType());
        Assert.Equal(TableModsType.Undefined, "Foo".ToTableModsType());
        Assert.Equal(TableModsType.GuaranteedPack, "tm_4".ToTableModsTypeFromPropertyParam());
    }
}
