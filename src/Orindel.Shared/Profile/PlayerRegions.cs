/*
 * Lists region codes for home countries, German and French regions and US states, each group built
 * once when the class is first used. Codes turns a space-separated string into a list, and
 * AllRegions joins the groups into one.
 */
namespace Orindel.Shared.Profile;

/// <summary>The codes of the regions that a player can call home.</summary>
public static class PlayerRegions
{
    public const string NA = "NA";
    public const string INTERNATIONAL = "INT";
    public const string USA = "USA";

    public static IReadOnlyList<string> Common { get; } = [NA];

    public static IReadOnlyList<string> International { get; } = [INTERNATIONAL];

    public static IReadOnlyList<string> Germany { get; } = Codes("OG BW BY BE BB HB HH HE MV NI NW RP SL SN ST SH TH");

    public static IReadOnlyList<string> France { get; } =
        Codes("ARA BFC BZH CVL COR GES HDF IDF NOR NAQ OCC PDL PAC ROM");

    public static IReadOnlyList<string> Usa { get; } =
        Codes(
            "AL AK AZ AR CA CO CT DE FL GA HI ID IL IN IA KS KY LA ME MD MA MI MN MS MO "
                + "MT NE NV NH NJ NM NY NC ND OH OK OR PA RI SC SD TN TX UT VT VA WA WV WI WY",
            prefix: "USA_"
        );

    public static IReadOnlyList<string> Countries { get; } =
        Codes(
            "ARG AUT AUS BEL BGR BRA CAN CHE CHL COL CRI CYP CZE DEU DNK EST ESP FIN FRA GRC HRV "
                + "HUN IRL ISL ITA LTU LUX LVA MEX MLT NLD NOR POL PRT ROU SWE SVN SVK TUR GBR URY USA"
        );

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below the lists it spreads;
    /// above one of them it would meet null and the type would fail to initialise.
    /// </summary>
    public static IReadOnlyList<string> AllRegions { get; } =
    [.. Common, .. Germany, .. France, .. Usa, .. Countries, .. International];

    /// <summary>
    /// Puts the prefix before each piece, so "AL AK" with "USA_" gives "USA_AL" and "USA_AK".
    /// Separate codes by exactly one space, as a second one would add an entry made of the prefix
    /// alone.
    /// </summary>
    private static string[] Codes(string codes, string prefix = "") =>
        [.. codes.Split(' ').Select(code => prefix + code)];
}
