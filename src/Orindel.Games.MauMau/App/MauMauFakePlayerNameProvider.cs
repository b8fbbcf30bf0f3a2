/*
 * Supplies the bots' screen names from a single German collection, which hands ScreenNames a
 * count, a list of first names and a list of second words for each gender.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.MauMau.App;

/// <summary>Every bot has a German screen name, whatever the language; there are no named tutorial bots.</summary>
public sealed class MauMauFakePlayerNameProvider : FakePlayerNameProvider
{
    public override List<string> GetFtueBotNameLocaKeys() => [];

    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [new MauMauFakePlayerNamesGerman()];
}

internal sealed class MauMauFakePlayerNamesGerman() : FakePlayerNameCollection("German")
{
    public const int PerGender = 70;

    /// <summary>
    /// Names are separated by spaces, so each joined piece must end in one, or "Renate" and "Silke"
    /// would merge.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            PerGender,
            "Andrea Beate Carla Dagmar Edith Fiona Greta Helga Irene Jana Klara Luise Mia Nina Olga Paula Renate "
                + "Silke Tina Ute Vera Wilma Yvonne Zora Anja Britta Christa Daniela Emma Franzi Gudrun Hilde Iris "
                + "Johanna Kerstin",
            "Kreuz Herz Karo Mau Flinke"
        );

    /// <summary>
    /// 35 first names and five second words allow 175 pairs for the 70 names asked for; the women's
    /// lists have the same sizes. Keep that margin when removing words.
    /// </summary>
    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            PerGender,
            "Alfred Benno Carsten Detlef Egon Florian Gustav Hannes Ivo Jakob Kai Ludwig Moritz Nils Oskar Peter "
                + "Ralf Stefan Thomas Ulf Veit Walter Xaver Yannik Anton Bruno Conrad Dirk Erwin Felix Georg Hugo "
                + "Ignaz Jonas Karl",
            "Pik Ass Bube Mau Schneller"
        );
}
