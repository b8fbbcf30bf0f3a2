namespace Orindel.Frontend.Profile.Bots;

/// <summary>Made-up nicknames of two words. The languages' lists translate each other entry by entry.</summary>
public abstract class FakeLoginGuestNameCollection(string language, string traits, string creatures)
{
    public string Language => language;

    public IReadOnlyList<string> Names => field ??= ProvideNames();

    protected virtual string Join(string trait, string creature) => trait + creature;

    private List<string> ProvideNames() =>
        [.. from creature in creatures.Split(' ') from trait in traits.Split(' ') select Join(trait, creature)];
}

public sealed class FakeLoginGuestNamesEnglish()
    : FakeLoginGuestNameCollection(
        "English",
        "Lucky Sun Moon Gold Star Snow Night Wind",
        "Fox Owl Bear Wolf Lynx Hare Deer Seal Crow Swan Hawk Eagle Otter Tiger Panda Koala Lion Puma Zebra Camel Llama Moose Bison Mouse Cat Horse Pony Goat Frog Whale Shark Crab Bee Duck Finch Heron Gecko"
    );

public sealed class FakeLoginGuestNamesGerman()
    : FakeLoginGuestNameCollection(
        "German",
        "Glücks Sonnen Mond Gold Stern Schnee Nacht Wind",
        "Fuchs Eule Bär Wolf Luchs Hase Hirsch Robbe Krähe Schwan Falke Adler Otter Tiger Panda Koala Löwe Puma Zebra Kamel Lama Elch Bison Maus Katze Pferd Pony Ziege Frosch Wal Hai Krabbe Biene Ente Fink Reiher Gecko"
    );

public sealed class FakeLoginGuestNamesFrench()
    : FakeLoginGuestNameCollection(
        "French",
        "Chance Soleil Lune Doré Étoile Neige Nuit Vent",
        "Renard Hibou Ours Loup Lynx Lièvre Cerf Phoque Corbeau Cygne Faucon Aigle Loutre Tigre Panda Koala Lion Puma Zèbre Chameau Lama Élan Bison Souris Chat Cheval Poney Chèvre Rainette Baleine Requin Crabe Abeille Canard Pinson Héron Gecko"
    )
{
    protected override string Join(string trait, string creature) => creature + trait;
}
