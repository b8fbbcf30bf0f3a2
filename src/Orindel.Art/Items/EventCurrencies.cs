/*
 * Turns the item id of an event currency into a coin sprite. Coin strips the id's prefix, looks
 * the rest up in the Coins table for a colour and an emblem, and leaves the drawing to
 * Badges.Coin. Names lists the same table's keys, so a currency added there is both drawable and
 * listed without further changes here.
 */
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Art.Items;

/// <summary>The coins of the live events' currencies, each with its own colour and emblem.</summary>
public static class EventCurrencies
{
    /// <summary>
    /// Keys are the ids without "item_ec_" and are matched by exact case, so "preciousStone" needs
    /// its capital S. With this initializer form a repeated key raises no error: the later entry
    /// silently replaces the earlier one. Several currencies share an emblem and differ by colour,
    /// as "leaf" and "oakleaf" do, so check for an existing pair before adding one.
    /// </summary>
    private static readonly Dictionary<string, (Color Color, Kind Emblem)> Coins = new()
    {
        ["acorn"] = (Palette.Wood, Kind.Seed),
        ["apples"] = (Palette.Berry, Kind.FoodApple),
        ["beachvolleyball"] = (Palette.Sky, Kind.Volleyball),
        ["binoculars"] = (Palette.Steel, Kind.Binoculars),
        ["boaterhat"] = (Palette.Amber, Kind.HatFedora),
        ["butterfly"] = (Palette.Plum, Kind.Butterfly),
        ["candle"] = (Palette.Amber, Kind.Candle),
        ["candy"] = (Palette.Rose, Kind.CandyOutline),
        ["carrot"] = (Palette.Amber, Kind.Carrot),
        ["cheeseburger"] = (Palette.Wood, Kind.Hamburger),
        ["clapperboard"] = (Palette.Night, Kind.MovieOpen),
        ["cookie"] = (Palette.Wood, Kind.Cookie),
        ["crown"] = (Palette.Gold, Kind.Crown),
        ["cupcake"] = (Palette.Rose, Kind.Cupcake),
        ["easterbunny"] = (Palette.Rose, Kind.Rabbit),
        ["eastereggs"] = (Palette.Teal, Kind.EggEaster),
        ["festivewreath"] = (Palette.Felt, Kind.PineTreeVariant),
        ["flamingo"] = (Palette.Rose, Kind.Bird),
        ["globe"] = (Palette.Sky, Kind.Earth),
        ["goblet"] = (Palette.Wine, Kind.GlassWine),
        ["jackolantern"] = (Palette.Amber, Kind.Pumpkin),
        ["ladybug"] = (Palette.Berry, Kind.Ladybug),
        ["leaf"] = (Palette.Go, Kind.Leaf),
        ["lovebear"] = (Palette.Berry, Kind.TeddyBear),
        ["mapleleaf"] = (Palette.Berry, Kind.LeafMaple),
        ["microphone"] = (Palette.Plum, Kind.Microphone),
        ["milkshake"] = (Palette.Rose, Kind.CupWater),
        ["monoioil"] = (Palette.Amber, Kind.WaterOutline),
        ["oakleaf"] = (Palette.Wood, Kind.Leaf),
        ["palette"] = (Palette.Plum, Kind.Palette),
        ["pinecone"] = (Palette.Wood, Kind.PineTree),
        ["pingpong"] = (Palette.Berry, Kind.TableTennis),
        ["pizza"] = (Palette.Amber, Kind.Pizza),
        ["popcorn"] = (Palette.Berry, Kind.Popcorn),
        ["preciousStone"] = (Palette.Teal, Kind.DiamondStone),
        ["radio"] = (Palette.Steel, Kind.Radio),
        ["ribbon"] = (Palette.Berry, Kind.Ribbon),
        ["seahorse"] = (Palette.Teal, Kind.Waves),
        ["skulls"] = (Palette.Night, Kind.SkullCrossbones),
        ["snowman"] = (Palette.Sky, Kind.Snowman),
        ["sodacup"] = (Palette.Berry, Kind.BottleSoda),
        ["starfish"] = (Palette.Amber, Kind.StarFourPoints),
        ["stocking"] = (Palette.Berry, Kind.Gift),
        ["sundae"] = (Palette.Rose, Kind.IceCream),
        ["tshirt"] = (Palette.Sky, Kind.TshirtCrew),
        ["toadstools"] = (Palette.Berry, Kind.Mushroom),
        ["torch"] = (Palette.Amber, Kind.Torch),
        ["trophy"] = (Palette.Gold, Kind.Trophy),
        ["trout"] = (Palette.Teal, Kind.Fish),
        ["trumpet"] = (Palette.Gold, Kind.Trumpet),
        ["videocamera"] = (Palette.Steel, Kind.Video),
        ["wateringcan"] = (Palette.Go, Kind.WateringCan),
        ["watermelon"] = (Palette.Go, Kind.FruitWatermelon),
        ["waterpistol"] = (Palette.Sky, Kind.WaterPump),
        ["whistle"] = (Palette.Silver, Kind.Whistle),
        ["flash"] = (Palette.Amber, Kind.LightningBolt),
        ["coralreefs"] = (Palette.Rose, Kind.Waves),
        ["crab"] = (Palette.Berry, Kind.Spider),
        ["jellyfish"] = (Palette.Plum, Kind.Jellyfish),
        ["moorishidol"] = (Palette.Gold, Kind.FishbowlOutline),
        ["octopus"] = (Palette.Plum, Kind.Waves),
        ["putterfish"] = (Palette.Amber, Kind.Fish),
        ["shark"] = (Palette.Steel, Kind.Shark),
    };

    /// <summary>The coin of a currency id such as "item_ec_trophy"; an unknown one gets a plain star.</summary>
    public static Sprite Coin(string itemId)
    {
        // Ids with and without the prefix are both accepted: "item_ec_trophy" and "trophy" lead to
        // the same gold coin. The comparison is ordinal, so a prefix in other casing stays on and
        // the lookup then misses.
        var name = itemId.StartsWith("item_ec_", StringComparison.Ordinal) ? itemId["item_ec_".Length..] : itemId;
        // A missing name isn't an error, so a misspelt key shows up only as the rose star.
        // "starfish" has the same emblem but in amber, which keeps it distinct from the fallback.
        var (color, emblem) = Coins.GetValueOrDefault(name, (Palette.Rose, Kind.StarFourPoints));
        // The sprite is named after colour and emblem, not the currency, so unknown ids share one
        // name and one picture.
        return Badges.Coin(color, emblem);
    }

    /// <summary>
    /// Bare names without the prefix, each of which Coin accepts as it is. Dictionary promises no
    /// order for its keys, so sort them where order matters.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Coins.Keys;
}
