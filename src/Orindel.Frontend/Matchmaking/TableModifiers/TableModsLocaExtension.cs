using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

/// <summary>A modifier's text keys; empty for a kind that has none.</summary>
public static class TableModsLocaExtension
{
    public static string ToTableModsTitleKey(this TableModsType type) => KeyOf(type, "Title");

    public static string ToTableModsDescriptionKey(this TableModsType type) => KeyOf(type, "Description");

    /// <summary>
    /// What the modifier's own info and start screens call it. A momentum event's league rush has no toast or hint text,
    /// but its screens still need a title and a description.
    /// </summary>
    public static string ToTableModsScreenTitleKey(this TableModsType type) => ScreenKeyOf(type, "Title");

    public static string ToTableModsScreenDescriptionKey(this TableModsType type) => ScreenKeyOf(type, "Description");

    private static string ScreenKeyOf(TableModsType type, string text) =>
        type == TableModsType.LeagueRushPoints ? $"TableModifiers.{type}.{text}" : KeyOf(type, text);

    private static string KeyOf(TableModsType type, string text) =>
        type
            is TableModsType.MultiXp
                or TableModsType.MultiLeaguePoints
                or TableModsType.GuaranteedPack
                or TableModsType.PackUpgrade
            ? $"TableModifiers.{type}.{text}"
            : "";
}
