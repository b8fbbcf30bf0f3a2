/*
 * Checks the data that the two rummy games ship with: deck choice, market by country, bot names,
 * avatars, feature flags, link addresses and text colours. The tests call the providers and
 * catalogs directly, with no table or server. Several expected values are plain counts or complete
 * lists, so a deliberate change to that data has to be made here as well.
 */
using System.Globalization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Rummy.App;
using Orindel.Games.Rummy.App.American;
using Orindel.Games.Rummy.App.BotNames;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Frontend.CoreGame.Decks.DeckColorType;
using static Orindel.Games.Rummy.App.VivurOvDeckNames;

namespace Orindel.Games.Rummy.Tests.App;

/// <summary>
/// Where both rummy games are covered, the tests set them side by side through GameId.Romme and
/// GameId.VivurOv, to show what they share and where they differ.
/// </summary>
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
        // Each flag is on if its character occurs in the string, so "24S" turns on all three and
        // "" none.
        var decks = new VivurOvDecks(flags.Contains('2'), flags.Contains('4'), flags.Contains('S'));

        // A stored deck the flags still allow is kept with its colours: NumbersSimplified in four
        // colours survives "2S". Under "2" alone it gives way to ModernEnlarged in two colours. A
        // front such as "Other" stays untouched by the flags.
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
        // Under tr-TR a culture-bound lowering of "IT" yields a dotless i, so a lookup that relied
        // on it would miss Italy.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

        // The string "usa" is a market's name and not a country code, so it falls back to
        // international just as null does.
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
        // Gender None asks for the names of both genders together.
        var provider = new RommeFakePlayerNameProvider();
        var all = provider.GetFakePlayerNames(language, AvatarGenderEnum.None);

        Assert.Equal(female, provider.GetFakePlayerNames(language, AvatarGenderEnum.Female).Count);
        // For Italian this needs 57 + 55 = 112 different names, so one name used for both genders
        // would fall short of the sum.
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

        // Looks up every id in the atlas, so an avatar added to the offer without its picture
        // fails here.
        Assert.All(avatars.GetAllAvatarIds(), id => Assert.NotNull(Atlas.Find(id)));
        Assert.Equal(AvatarGenderEnum.Female, avatars.GetAvatarGender("Avatar_Female_29"));
        Assert.Equal(AvatarGenderEnum.None, avatars.GetAvatarGender("Avatar_Diverse_1"));
    }

    [Fact]
    public void EachRummyReadsItsOwnFlagsBesideThoseOfEveryGame()
    {
        var (us, german) = (
            FeatureFlagConfig.GetGameConfig(GameId.VivurOv),
            FeatureFlagConfig.GetGameConfig(GameId.Romme)
        );

        // The first number counts the flags present, the second those that are on. Adding a flag
        // to the game or switching one over changes this pair.
        Assert.Equal((49, 13), (us.Count, us.Values.Count(on => on)));
        Assert.True(us[FeatureFlag.IsOnboardingEnabled]);
        Assert.True(german[FeatureFlag.CommunityEventEnabled]);
        // The flag must be absent from the table, which is stricter than being present and off.
        Assert.False(us.ContainsKey(FeatureFlag.CommunityEventEnabled));
    }

    [Fact]
    public void OnlyGermanRummyOpensTheAttributionServicesLinks()
    {
        Assert.Contains(DeepLinkConstant.AttributionHost, DeepLinkConstant.GetBaseUrls(GameId.Romme)!);
        // Compares the whole list in order, so an extra address would fail as well as a missing
        // one.
        Assert.Equal(
            ["example.orindel.urom://", "https://urom.orindel.example"],
            DeepLinkConstant.GetBaseUrls(GameId.VivurOv)
        );
        Assert.Null(DeepLinkConstant.GetBaseUrls(GameId.Lorvix));
        // One preset guid leads to a different colour in each game, so the game id has to be
        // passed along with it.
        Assert.NotEqual(
            TextColorCatalog.Instance.GetColorByGuid(GameId.Romme, SignatureGuid),
            TextColorCatalog.Instance.GetColorByGuid(GameId.VivurOv, SignatureGuid)
        );
    }

    /// <summary>
    /// Finds the guid by the preset's name; Single throws if no preset or more than one carries it.
    /// </summary>
    private static string SignatureGuid =>
        TextColorCatalog.Instance.ColorPresets.Single(preset => preset.Name == TextColorCatalog.Signature).PresetGuid;
}
