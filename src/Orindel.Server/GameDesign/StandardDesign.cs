/*
 * Assembles the configuration of one game from the shared catalogues and ladders plus the values
 * that the game adds itself. A subclass passes its game id and a callback to the constructor; the
 * first read of Config or Variants runs Build, which fills the config step by step and calls the
 * callback along the way. The order in Build matters, because some values are computed from ones
 * assigned earlier.
 */
using Orindel.Server.GameDesign.Clubs;
using Orindel.Server.GameDesign.Leagues;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Shop;
using Orindel.Server.GameDesign.Stickers;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign;

/// <summary>The economy that all games share, completed by one game's tables.</summary>
public abstract class StandardDesign<TConfig> : IGameDesign
    where TConfig : ISharedConfig, new()
{
    /// <summary>
    /// Config and Variants come from the same single run of Build. Lazy lets one thread build while
    /// others wait, and if Build throws, it keeps the exception and throws it again on later reads.
    /// </summary>
    private readonly Lazy<(ISharedConfig Config, IReadOnlyList<ConfigVariant> Variants)> built;

    /// <summary>
    /// The values are made on first use: the server hosts every game, and a player's login needs only their own game's.
    /// </summary>
    protected StandardDesign(GameId game, Action<TConfig> addOwnValues)
    {
        Game = game;
        built = new(() => Build(addOwnValues));
    }

    public GameId Game { get; }
    public ISharedConfig Config => built.Value.Config;
    public IReadOnlyList<ConfigVariant> Variants => built.Value.Variants;
    /// <summary>
    /// Unlike Config, this is made together with the object, not on first use.
    /// </summary>
    public IReadOnlyList<OfferDefinition> Offers { get; } = OfferCatalogue.Create();
    public abstract int TypicalWinningScore { get; }
    public IReadOnlyList<ItemDefinition> StartingItems { get; } = [new(ItemConstants.WelcomeGiftVoucher, 1)];

    private static (ISharedConfig, IReadOnlyList<ConfigVariant>) Build(Action<TConfig> addOwnValues)
    {
        var manager = new TypedConfigManager<TConfig>();
        var config = manager.CreateConfig();
        config.Inventory.Value = ItemCatalogue.Create();
        config.Levels.Value = LevelLadder.Create();
        config.VipRanks.Value = VipLadder.Create();
        config.FeatureUnlock.Value = LevelLadder.FeatureUnlocks();
        config.EcoScalingGroups.Value = [VipLadder.Scaling(), LevelLadder.Scaling(), LeagueDesign.Scaling()];
        config.Packs.Value = PackCatalogue.Create();
        config.DropTables.Value = WheelCatalogue.DropTables();
        // Derived from the packs, so it must follow their assignment.
        config.ShopPrice.Value = StorePrices.Of(config.Packs.Value);
        config.OfferTriggers.Value = OfferCatalogue.Triggers();
        config.Leagues.Value = [.. LeagueDesign.Create(), ClubDesign.League()];
        config.Clubs.Value = ClubDesign.Create();
        config.Tournaments.Value = TournamentDesign.Create();
        config.TrophyCollection.Value = TournamentDesign.Trophies();
        // Runs after the shared values above, so a game can replace them, but before the sticker
        // values, which are assigned regardless of what it did.
        addOwnValues(config);
        config.StickerSeasons.Value = StickerCalendar.Create();
        config.StickerAlbums.Value = StickerAlbums.Create();
        config.StickerList.Value = StickerAlbums.Stickers();
        config.StickerPacks.Value = StickerPacks.Create();
        config.StickerDuplicates.Value = StickerPacks.Duplicates();
        // Reads the table groups, so it has to stay below the callback that lets the game set
        // them.
        config.StickerTableDrops.Value = StickerPacks.TableDrops(config.TableGroups);
        // The variants are taken last, once every value has been assigned.
        return (config, [.. manager.GetValues().Select(ConfigVariant.Of)]);
    }
}
