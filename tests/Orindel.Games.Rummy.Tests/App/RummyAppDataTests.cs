using System.Globalization;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.App;
using Orindel.Games.Rummy.App.American;
using Orindel.Games.Rummy.App.BotNames;
using Orindel.Shared.Profile;
using static Orindel.Frontend.CoreGame.Decks.DeckColorType;
using static Orindel.Games.Rummy.App.VivurOvDeckNames;

namespace Orindel.Games.Rummy.Tests.App;

public sealed class RummyAppDataTests
{
    // The flags: 2 and 4 are the modern deck in so many colours, S is the simplified deck.
    [Theory]
    [InlineData(null, TwoColors, "4", ModernEnlarged, FourColors)]
    [InlineData(null, FourColors, "2", ModernEnlarged, TwoColors)]
    [InlineData("", FourColors, "24S", ModernEnlarged, FourColors)]
    [InlineData(null, TwoColors, "S", NumbersSimplified, TwoColors)]
    [InlineData(NumbersSimplified, FourColors, "2S", NumbersSimplified, FourColors)]
    [InlineData(NumbersSimplified, FourColors, "2", ModernEnlarged, TwoColors)]
    [InlineData(ModernEnlarged, TwoColors, "S", NumbersSimplified, TwoColors)]
    [InlineData("Other", FourColors, "2", "Other", FourColors)]
    [InlineData(ModernEnlarged, TwoColors, "", ModernEnlarged, TwoColors)] // not reversed at every start
    [InlineData(null, FourColors, "", ModernEnlarged, FourColors)]
    public void TheStoredDeckGivesWayOnlyToTheFlags(
        string? stored,
        DeckColorType storedColors,
        string flags,
        string front,
        DeckColorType colors
    )
    {
        var decks = new VivurOvDecks(flags.Contains('2'), flags.Contains('4'), flags.Contains('S'));

        Assert.Equal((front, colors), decks.Admit(stored, storedColors));
    }

    [Theory]
    [InlineData("US", "usa")]
    [InlineData("CH", "germany")]
    [InlineData("IT", "italy")] // Turkish has another small I
    [InlineData("usa", "international")]
    [InlineData(null, "international")]
    public void MarketsDoNotDependOnTheCulture(string? country, string market)
    {
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

        Assert.Equal(market, new RummyMarketDetector().GetMarket(country));
    }

    [Theory]
    [InlineData("English", 60, 60)]
    [InlineData("Dutch", 60, 60)]
    [InlineData("French", 60, 60)]
    [InlineData("Spanish", 60, 60)]
    [InlineData("German", 59, 59)]
    [InlineData("Italian", 57, 55)]
    public void BotNamesAreDistinctAndFitANamePlate(string language, int female, int male)
    {
        var provider = new RommeFakePlayerNameProvider();
        var all = provider.GetFakePlayerNames(language, AvatarGenderEnum.None);

        Assert.Equal(female, provider.GetFakePlayerNames(language, AvatarGenderEnum.Female).Count);
        Assert.Equal(female + male, all.Distinct().Count());
        Assert.All(
            all,
            name => Assert.InRange(name.Length, PlayerNameConstants.MinChars, PlayerNameConstants.MaxChars)
        );
    }

    [Fact]
    public void BothRummyGamesNameTheirFirstMatchsTwoBotsWithoutNumbers()
    {
        string[] keys = ["CoreGame.Ftue.BotNameFemale", "CoreGame.Ftue.BotNameMale"];

        Assert.Equal(keys, new RommeFakePlayerNameProvider().GetFtueBotNameLocaKeys());
        Assert.Equal(keys, new VivurOvFakePlayerNameProvider().GetFtueBotNameLocaKeys());
    }

    [Fact]
    public void EveryAvatarOnOfferHasAPicture()
    {
        var avatars = new VivurOvPlayerAvatars();

        Assert.All(avatars.GetAllAvatarIds(), id => Assert.NotNull(Atlas.Find(id)));
        Assert.Equal(AvatarGenderEnum.Female, avatars.GetAvatarGender("Avatar_Female_29"));
        Assert.Equal(AvatarGenderEnum.None, avatars.GetAvatarGender("Avatar_Diverse_1"));
    }
}
