using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Bots;

/// <summary>The bots' screen names in one language.</summary>
public abstract class FakePlayerNameCollection(string language)
{
    public string Language => language;

    public IReadOnlyList<string> FemaleNames => field ??= ProvideFemaleNames();

    public IReadOnlyList<string> MaleNames => field ??= ProvideMaleNames();

    public IReadOnlyList<string> GetNames(AvatarGenderEnum gender) =>
        gender switch
        {
            AvatarGenderEnum.Female => FemaleNames,
            AvatarGenderEnum.Male => MaleNames,
            _ => [.. FemaleNames, .. MaleNames],
        };

    protected abstract List<string> ProvideFemaleNames();

    protected abstract List<string> ProvideMaleNames();

    /// <summary>
    /// Makes up to twice as many screen names as there are first names: each name plain, and once more with a number
    /// or a nickname, as players write them.
    /// </summary>
    protected static List<string> ScreenNames(int count, string firstNames, string nicknames)
    {
        var (names, words) = (firstNames.Split(' '), nicknames.Split(' '));
        return [.. names.Concat(names.Select(Dress)).Take(count)];

        string Dress(string name, int i) =>
            (i % 3) switch
            {
                0 => $"{words[i / 3 % words.Length]}_{name}",
                1 => $"{name}{48 + i * 7 % 51}",
                _ => $"{name}_{1 + i * 11 % 98}",
            };
    }
}
