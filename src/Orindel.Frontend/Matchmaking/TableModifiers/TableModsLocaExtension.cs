using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

/// <summary>A modifier's text keys; empty for a kind that has none.</summary>
public static class TableModsLocaExtension
{
    public static string ToTableModsTitleKey(this TableModsType type) => KeyOf(type, "Title");

    public static string ToTableModsDescriptionKey(this TableModsType type) => KeyOf(type, "Description");

    private static string KeyOf(TableModsType type, string text) =>
        type
            is TableModsType.MultiXp
                or TableModsType.MultiLeaguePoints
                or TableModsType.GuaranteedPack
                or TableModsType.PackUpgrade
            ? $"TableModifiers.{type}.{text}"
            : "";
}
