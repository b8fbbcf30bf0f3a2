/*
 * Maps a requested name to a drawn Sprite through an ordered chain of matches. Find and Get hand
 * the name to Resolve, which strips the size affixes and then tries Item, Symbol, Numbered and
 * Family, taking the first that doesn't return null. The order runs from exact names to broad
 * patterns, so a special case added to an earlier step overrides a pattern in a later one. The
 * sprite found is then given the full name that was asked for, affixes included. Null means no
 * match, and only Get turns it into the question mark.
 */
using System.Text.RegularExpressions;
using Orindel.Art.Boards;
using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Painting;
using Orindel.Art.People;
using Orindel.Art.Scenery;
using Orindel.Art.Stickers;
using Orindel.Art.Symbols;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Art;

/// <summary>Finds pictures by the names under which items, profiles and texts ask for them.</summary>
public static partial class Atlas
{
    /// <summary>
    /// Apart from "big_item_sc", which has its own pile, the prefix changes nothing but the
    /// sprite's name: "big_trophy" is drawn as "trophy" is.
    /// </summary>
    private const string DetailedPrefix = "big_";
    /// <summary>
    /// A name with this ending is looked up by Small alone and never reaches the other lookups, so
    /// "trophy_small" yields null although "trophy" exists.
    /// </summary>
    private const string SmallSuffix = "_small";

    /// <summary>The picture, carrying exactly this name; null when there is none.</summary>
    public static Sprite? Find(string name) => Resolve(name)?.Named(name);

    /// <summary>Like <see cref="Find"/>, with a question mark in place of a missing picture.</summary>
    public static Sprite Get(string name) => Find(name) ?? Find("unknown")!;

    /// <summary>
    /// "big_item_sc" must stand before the prefix arm, which would otherwise strip it to "item_sc"
    /// and give the single chip. Stripping the prefix starts over with a shorter name, so both
    /// affixes may be present: "big_club_logo_3_small" becomes "club_logo_3_small", then Small
    /// receives "club_logo_3".
    /// </summary>
    private static Sprite? Resolve(string name) =>
        name switch
        {
            "big_item_sc" => Chips.Pile(2),
            _ when name.StartsWith(DetailedPrefix, StringComparison.Ordinal) => Resolve(name[DetailedPrefix.Length..]),
            _ when name.EndsWith(SmallSuffix, StringComparison.Ordinal) => Small(name[..^SmallSuffix.Length]),
            _ => Item(name) ?? Symbol(name) ?? Numbered(name) ?? Family(name),
        };

    /// <summary>
    /// Matches whole names, case included. It runs before Numbered, which matters for
    /// "item_ftue_mission_5": that name has the shape of a numbered one, but its stem is unknown
    /// there. Family also calls this with "item_tt" to give the whole "item_tt_" group one ticket.
    /// </summary>
    private static Sprite? Item(string id) =>
        id switch
        {
            "item_sc" or "chip" => Chips.Gold,
            "item_hc" => Treasures.Gem,
            "item_xp" => Treasures.Experience,
            "item_vip" => Badges.VipPoint,
            "item_league_point" or "item_league_point_ne" or "trophy" => Treasures.Trophy(Palette.Gold),
            "item_league_bonus" => Badges.Boosted(Treasures.Trophy(Palette.Gold), "+"),
            "item_league_rush_point" or "TableModifier_LeagueRushPoints" => Badges.Coin(
                Palette.Amber,
                Kind.LightningBolt
            ),
            "item_club_point" or "item_club_point_club" or "Club_Dummy" => Badges.Shield(Palette.Berry, Kind.CardsClub),
            "item_club_league_bonus" => Badges.Boosted(Badges.Shield(Palette.Berry, Kind.CardsClub), "+"),
            "item_club_gift_item_sc" or "gift" => Treasures.Gift,
            "item_timer" => Badges.Coin(Palette.Sky, Kind.TimerSand),
            "item_welcome_gift_voucher" => Treasures.Ticket(Palette.Berry, Kind.Gift),
            "item_mission_point" or "item_ftue_mission_5" => Badges.Coin(Palette.Go, Kind.CheckBold),
            "item_tournament_trophy" => Treasures.Trophy(Palette.Plum.Lighter(0.2f)),
            "item_sticker_duplicate_point" => Badges.Coin(Palette.Plum, Kind.Star),
            "item_ticket_tables" or "item_tt" => Treasures.Ticket(Palette.Teal, Kind.CardsSpade),
            "item_sticker_pack" or "TableModifier_GuaranteedPack" => Treasures.Pack(Palette.Sky, 1),
            "item_sticker_joker" => Treasures.Ticket(Palette.Plum, Kind.Star),
            "item_avf_default" => AvatarFrames.Default,
            "TableModifier_DoubleXp" => Badges.Boosted(Treasures.Experience, "x2"),
            "TableModifier_DoubleLeaguePoints" => Badges.Boosted(Treasures.Trophy(Palette.Gold), "x2"),
            "TableModifier_PackUpgrade" => Badges.Boosted(Treasures.Pack(Palette.Plum, 3), "+"),
            _ => null,
        };

    /// <summary>
    /// Get relies on the "unknown" arm being non-null, as that is its fallback for every missing
    /// picture. Card backs are tested after the fixed names, so a back whose id equals one of those
    /// would not be reached.
    /// </summary>
    private static Sprite? Symbol(string name) =>
        name switch
        {
            "unknown" => Badges.Coin(Palette.Stone, Kind.Help),
            "Avatar_Default" => Avatars.Default,
            "clubs" => Suits.Colored(SuitSymbol.Clubs),
            "spades" => Suits.Colored(SuitSymbol.Spades),
            "hearts" => Suits.Colored(SuitSymbol.Hearts),
            "diamonds" => Suits.Colored(SuitSymbol.Diamonds),
            "star" => Treasures.Star,
            "crown" => Treasures.Crown,
            "LeagueUnlock" => Icons.Emblem(Kind.Podium, Palette.Gold),
            "CollectionsUnlock" => Icons.Emblem(Kind.BookOpenPageVariant, Palette.Plum),
            "TournamentsUnlock" => Icons.Emblem(Kind.Trophy, Palette.Gold),
            "MissionsUnlock" => Icons.Emblem(Kind.ClipboardCheck, Palette.Go),
            "ClubsUnlock" => Icons.Emblem(Kind.ShieldAccount, Palette.Berry),
            "ZazoRiraUnlock" => Icons.Emblem(Kind.CardsPlaying, Palette.Teal),
            "FixedEntryUnlock" => TableTheme.Of(1).Fan,
            "joker" => Icons.Emblem(Kind.Star, Palette.Plum),
            "clock" => Icons.Emblem(Kind.ClockOutline, Palette.Gold),
            "lock" => Icons.Emblem(Kind.Lock, Palette.Gold),
            "check" => Icons.Emblem(Kind.CheckBold, Palette.Go),
            "video" => Icons.Emblem(Kind.MoviePlay, Palette.Sky),
            _ when CardArt.BackIds.Contains(name) => CardArt.Back(name),
            _ => null,
        };

    /// <summary>
    /// Handles names that end in an underscore and a number. Null means either another shape or a
    /// stem not listed here, and in both cases Resolve goes on to Family, as it does for
    /// "TableFlavor_table_3".
    /// </summary>
    private static Sprite? Numbered(string name)
    {
        if (NumberedName().Match(name) is not { Success: true } match)
            return null;

        // The pattern admits one to four ASCII digits, so the parse can neither fail nor overflow.
        var number = int.Parse(match.Groups["number"].ValueSpan);
        // Fixed stems come first, then stems that only contain a given part. The league frames
        // must precede the general frames, whose test would also accept them: "item_avf_leagues_2"
        // holds "item_avf_" too. The parts end in an underscore that must lie within the stem, so
        // a further word has to come before the number. A pack's colour follows its number while
        // its second argument stops at 5: "item_sticker_pack_7" gives RankColor(9) and 5.
        return match.Groups["stem"].Value switch
        {
            "Avatar_Male" => Avatars.Male(number),
            "Avatar_Female" => Avatars.Female(number),
            "Avatar_Diverse" => Avatars.Diverse(number),
            "Avatar_Unknown" => Avatars.Unknown(number),
            "VipRank" => Badges.VipRank(number),
            "Medal" => Badges.Medal(number),
            "item_sc_pile" => Chips.Pile(number),
            "item_sticker_pack" => Treasures.Pack(Badges.RankColor(number + 2), Math.Min(number, 5)),
            "item_sticker_joker" => Treasures.Ticket(Badges.RankColor(number + 2), Kind.Star),
            "club_logo" => ClubLogos.Logo(number),

            var stem when Has(stem, "LeagueDivision_") => Badges.Shield(Badges.RankColor(number), Kind.Trophy),
            var stem when Has(stem, "AvatarFrame_Leagues") || Has(stem, "item_avf_leagues") => AvatarFrames.Leagues(
                number
            ),
            var stem when Has(stem, "AvatarFrame_") || Has(stem, "item_avf_") => AvatarFrames.Basic(number),
            _ => null,
        };
    }

    /// <summary>
    /// Matches the name's underscore-separated pieces, and the first fitting arm decides even if
    /// its result is null. Enum names are checked before Enum.Parse, which throws on unknown text
    /// and would accept plain digits. The lettered TableFlavor arm must precede the general one:
    /// "TableFlavor_table_3_German" asks for theme "TableFlavor_table_3" with German letters, while
    /// "TableFlavor_table_3" ends in no lettering and gets the plain scene. Trophies and album
    /// covers receive the rest of the name whole, further underscores included.
    /// </summary>
    private static Sprite? Family(string name) =>
        name.Split('_') switch
        {
            ["Emoji", var mood] when Enum.GetNames<Mood>().Contains(mood) => Emojis.Of(Enum.Parse<Mood>(mood)),
            ["Clubs", "Emoji", var cheer] => ClubEmoji(cheer),
            ["club", "logo", var number, "small"] when int.TryParse(number, out var logo) => ClubLogos.Logo(
                logo,
                small: true
            ),
            [_, "ClubMissionPoints"] => ClubLogos.MissionPoints,
            ["item", "info", ..] => Treasures.Gift,
            ["language", var language] => Flags.OfLanguage(language),
            [_, "AvatarFrame", "Default"] => AvatarFrames.Default,
            ["TableFlavor", .., var last] when IsLettering(last) => TableTheme
                .Of(name[..name.LastIndexOf('_')])
                .SceneIn(Enum.Parse<CourtLetters>(last)),
            ["TableFlavor", ..] => TableTheme.Of(name).Scene,
            ["FixedEntryUnlock", var letters] when IsLettering(letters) => TableTheme
                .Of(1)
                .FanIn(Enum.Parse<CourtLetters>(letters)),
            ["Trophy", _, ..] => Trophies.Of(name["Trophy_".Length..]),
            ["AlbumCover", _, ..] => StickerArt.Cover(name["AlbumCover_".Length..]),
            ["item", "tt", ..] => Item("item_tt"),
            ["item", "ec", ..] => EventCurrencies.Coin(name),
            _ => null,
        };

    /// <summary>
    /// Receives only the piece after "Clubs_Emoji_". Case counts, and an unlisted piece gives null,
    /// so Get shows the question mark for it.
    /// </summary>
    private static Sprite? ClubEmoji(string name) =>
        name switch
        {
            "Applaus" => Icons.Emblem(Kind.HandClap, Palette.Gold),
            "Cheers" => Icons.Emblem(Kind.GlassMugVariant, Palette.Amber),
            "Crown" => Treasures.Crown,
            "Strong" => Icons.Emblem(Kind.ArmFlex, Palette.Gold),
            "Celebration" => Icons.Emblem(Kind.PartyPopper, Palette.Plum),
            "Rocket" => Icons.Emblem(Kind.RocketLaunch, Palette.Sky),
            _ => null,
        };

    /// <summary>The small variant of a numbered picture, as club rows show logos; null where there is none.</summary>
    private static Sprite? Small(string name) =>
        NumberedName().Match(name) is { Success: true } match && match.Groups["stem"].Value == "club_logo"
            ? ClubLogos.Logo(int.Parse(match.Groups["number"].ValueSpan), small: true)
            : null;

    /// <summary>
    /// Looks anywhere in the stem, not just at its start, so names with a leading word before the
    /// part match as well.
    /// </summary>
    private static bool Has(string stem, string part) => stem.Contains(part, StringComparison.Ordinal);

    /// <summary>
    /// The stem is greedy and the number sits at the end, so the split falls at the last
    /// underscore: "item_sc_pile_3" gives "item_sc_pile" and 3. Five digits or more don't match at
    /// all.
    /// </summary>
    [GeneratedRegex("^(?<stem>.+)_(?<number>[0-9]{1,4})$")]
    private static partial Regex NumberedName();

    /// <summary>Pictures of cards take the language of their letters after their name, as in "TableFlavor_table_3_German".</summary>
    private static bool IsLettering(string part) => Enum.GetNames<CourtLetters>().Contains(part);
}
